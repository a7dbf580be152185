using Kiln.Variables;

// Progress lives in the framework's variables, so that it is saved with the profile.
public partial class Corvane
{
    public int CurrentStage
    {
        get => Counter(nameof(CurrentStage));
        set => Global(nameof(CurrentStage)).Set(Variable.DataType.Number, (float)value);
    }

    public int CurrentBossStage
    {
        get => Counter(nameof(CurrentBossStage));
        set => Global(nameof(CurrentBossStage)).Set(Variable.DataType.Number, (float)value);
    }

    /// <summary>Whether the player's vehicle is a ship.</summary>
    public bool IsNavy
    {
        get => Global(nameof(IsNavy)).Get<bool>();
        set => Global(nameof(IsNavy)).Set(Variable.DataType.Bool, value);
    }

    public bool isRepeatingBossLevel => CurrentStage % BossLevelPeriod == 0;

    public int GetWeaponLevel(string name) => (int)LevelOf(name).Get<float>();

    public void IncreaseWeaponLevel(string name)
    {
        int level = GetWeaponLevel(name);
        if (level < MaxLevel) LevelOf(name).Set(Variable.DataType.Number, level + 1f);
    }

    public bool IsWeaponLevelMax(string name) => GetWeaponLevel(name) == MaxLevel;

    static Variable Global(string name) => GlobalVariablesManager.Instance.Get(name)!;

    /// <summary>A stored value below 1, beyond anyone's reach, or not a number, counts as 1.</summary>
    static int Counter(string name) => Global(name).Get<float>() is var value and >= 1 and < 1e6f ? (int)value : 1;

    Variable LevelOf(string weapon) => Require<LocalVariables>().Get(weapon + "Level")!;
}
