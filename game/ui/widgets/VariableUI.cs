/*
 * Listens to one global variable while enabled and rewrites its label on a change; disabling ends
 * that, except while the game quits.
 */
using Kiln.Variables;

/// <summary>Keeps a label showing the value of a global variable.</summary>
public class VariableUI : Component
{
    public Label text = null!;
    public string globalVariableName = "";

    [RunTime]
    public bool isExitingApplication;

    public void OnUpdate(string variableName) => text.text = $"{VariablesManager.GetGlobal(globalVariableName)}";

    protected override void WhenEnabled()
    {
        VariablesManager.events.SetOnChangeGlobal(OnUpdate, globalVariableName);
        // Fills the label at once, without waiting for the variable to change.
        OnUpdate(globalVariableName);
    }

    protected override void WhenDisabled()
    {
        if (!isExitingApplication) VariablesManager.events.RemoveChangeGlobal(OnUpdate, globalVariableName);
    }

    protected override void WhenQuitting() => isExitingApplication = true;
}
