/// <summary>Stops game time for as long as its view is shown.</summary>
public class PauseUI : Component
{
    /// <summary>Gives the fight up: the stage's next end test finds it lost.</summary>
    public void OnQuitClicked() => Player.instance.currentUnit!.CurrentHp = 0;

    protected override void WhenEnabled() => Clock.Scale = 0;

    protected override void WhenDisabled() => Clock.Scale = 1;
}
