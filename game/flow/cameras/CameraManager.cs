/*
 * Keeps one camera mode and one watched unit, and joins them by running the mode's action list
 * with that unit as its target. Digit keys and other code choose the mode through SetCamera, while
 * O and P step through the stage's living list of units. Both paths share selectedUnit, which may
 * outlive its object, so it is tested for existence before use.
 */
using Kiln.Core;

/// <summary>Switches between the camera modes, each of which is rigged by an action list.</summary>
public class CameraManager : Component
{
    const float SnipingTurnSpeed = 0.5f;

    public static CameraManager Instance = null!;

    public Actions Actions_FPS = null!;
    public Actions Actions_TPS = null!;
    public Actions Actions_WATCH_TOP = null!;
    public Actions Actions_WATCH_RANDOM_TARGET_DYNAMIC_VIEW = null!;
    public Actions Actions_WATCH_TARGET_ATTATCHED = null!;

    /// <summary>The unit that the spectator modes watch.</summary>
    [RunTime]
    public IUnit? selectedUnit;

    [RunTime]
    public CameraType currentCameraType;

    public void SetCamera(CameraType type)
    {
        // Loading a stage destroys the old one's units, so a lost selection is replaced before the
        // rig needs a target.
        if (!selectedUnit.Exists()) selectNextUnit();
        currentCameraType = type;
        TPSCamera.instance.TurnSpeedMultiplier = type == CameraType.FPS ? SnipingTurnSpeed : 1;

        // The watched unit is the invoker, which is how a rig can follow it.
        RigOf(type)?.ExecuteWithTarget(selectedUnit.OrNull()?.SceneObject);
        // Only the player's own unit hides meshes for sniping, and any other mode shows them
        // again.
        if (Player.instance.OrNull()?.currentUnit.OrNull() is not { } unit) return;
        foreach (Renderer mesh in unit.onSnipeHidingMeshes) mesh.Enabled = type != CameraType.FPS;
    }

    public void selectNextUnit()
    {
        List<IUnit> units = Units();
        if (units.Count == 0) return;
        // The last unit wraps to the first, as does a selection that is gone.
        if (selectedUnit.Exists() && selectedUnit != units[^1]) StepTo(units[units.IndexOf(selectedUnit) + 1]);
        else selectedUnit = units[0];
    }

    public void selectPrevUnit()
    {
        List<IUnit> units = Units();
        if (units.Count == 0) return;
        // Place 0 wraps to the last unit, and -1, for no valid selection, starts at the first.
        int place = selectedUnit.Exists() ? units.IndexOf(selectedUnit) : -1;
        if (place > 0) StepTo(units[place - 1]);
        else selectedUnit = place == 0 ? units[^1] : units[0];
    }

    protected override void FirstFrame() => Instance = this;

    protected override void EveryFrame()
    {
        // The enum value is the offset from Digit1: FPS is 0, so key 1, and WATCH_TARGET_ATTATCHED
        // is 4, so key 5.
        for (var type = CameraType.FPS; type <= CameraType.WATCH_TARGET_ATTATCHED; type++)
            if (Input.WasPressed(Key.Digit1 + (int)type)) SetCamera(type);
        if (Input.WasPressed(Key.O)) selectPrevUnit();
        if (Input.WasPressed(Key.P)) selectNextUnit();
    }

    /// <summary>
    /// Empty without a stage, in which case the selection is left as it was.
    /// </summary>
    static List<IUnit> Units() => Stage.Instance.Exists() ? Stage.Instance.allUnits.FindAll(Existence.Exists) : [];

    void StepTo(IUnit unit)
    {
        selectedUnit = unit;
        // This rig must be run again to receive the new unit as its target.
        if (currentCameraType == CameraType.WATCH_TARGET_ATTATCHED) SetCamera(currentCameraType);
    }

    Actions? RigOf(CameraType type) => type switch
    {
        CameraType.FPS => Actions_FPS,
        CameraType.TPS => Actions_TPS,
        CameraType.WATCH_TOP => Actions_WATCH_TOP,
        CameraType.WATCH_RANDOM_TARGET_DYNAMIC_VIEW => Actions_WATCH_RANDOM_TARGET_DYNAMIC_VIEW,
        CameraType.WATCH_TARGET_ATTATCHED => Actions_WATCH_TARGET_ATTATCHED,
        _ => null,
    };
}
