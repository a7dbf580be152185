public class MainUI : Component
{
    public static MainUI Instance = null!;

    // The main screen has one mode only, so these two have nothing to do.
    public void OnChangeToBossMode_Clicked() { }

    public void OnChangeToNormalMode_Clicked() { }

    protected override void FirstFrame() => Instance = this;
}
