/*
 * Fills two optional labels on the first frame and again when the manager raises onSave with the
 * number of the profile being saved. The manager's own handler, added in its OnCreate, dates the
 * profile before this one runs, so the label gets the new date.
 */
namespace Kiln.Core;

/// <summary>Shows a profile's number and the date of its last save.</summary>
public sealed class GameProfileUI : Component
{
    const int AnyProfile = -1;

    public NumberProperty profile = new(1);
    public Label? textProfile;
    public string formatProfile = "{0:00}";
    public Label? textDate;
    public string formatDate = "dd/MM/yyyy HH:mm";

    public void UpdateUI(int updateProfile = AnyProfile)
    {
        // Midpoints round to the even number: 2.5 shows profile 2, 3.5 shows 4.
        var shown = (int)MathF.Round(profile.GetValue(SceneObject));
        if (updateProfile != AnyProfile && updateProfile != shown) return;

        textProfile.OrNull()?.text = string.Format(formatProfile, shown);
        if (SaveLoadManager.Instance.GetProfileInfo(shown)?.Date is { } date)
            textDate.OrNull()?.text = date.ToString(formatDate);
    }

    protected override void FirstFrame()
    {
        UpdateUI();
        SaveLoadManager.Instance.onSave += UpdateUI;
    }

    protected override void WhenDestroyed()
    {
        if (!SaveLoadManager.isExiting) SaveLoadManager.Instance.onSave -= UpdateUI;
    }
}
