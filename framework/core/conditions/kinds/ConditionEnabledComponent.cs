namespace Kiln.Core;

public sealed class ConditionEnabledComponent : ICondition
{
    public enum CheckStatus { IsEnabled, IsDisabled }

    /// <summary>Named by its label, as a path would lead to the object's first component.</summary>
    [Shorthand]
    public Component? component;

    public CheckStatus state;

    public override bool Check() =>
        component.Exists() && component.IsActiveAndEnabled == (state == CheckStatus.IsEnabled);
}
