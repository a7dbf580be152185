using Kiln.Core;
using Kiln.Inventory;

/// <summary>The credits, with two unmarked areas that answer to a run of taps.</summary>
public class CreditUI : Component
{
    public const int DebugTouchCount = 30;
    public const int HiddenPresentTouchCount = 7;

    public Actions unlockActions = null!;
    public Actions hiddenPresentActions = null!;

    [RunTime]
    public int _DebugtouchCount;

    [RunTime]
    public int _HiddenPresentTouchCount;

    public ItemHolder presentItem = new();

    public void DebugButton_Clicked() => CountTap(ref _DebugtouchCount, DebugTouchCount, unlockActions);

    public void HiddenPresentButton_Clicked() =>
        CountTap(ref _HiddenPresentTouchCount, HiddenPresentTouchCount, hiddenPresentActions);

    /// <summary>Shows the present. Handing it over is up to the action list.</summary>
    public void PopupFreeItem() => RewardPopup.Show(presentItem.item!);

    protected override void WhenEnabled() => _DebugtouchCount = 0;

    static void CountTap(ref int taps, int needed, Actions actions)
    {
        if (++taps < needed) return;
        actions.Execute();
        taps = 0;
    }
}
