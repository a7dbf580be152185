using Kiln.Variables;

/// <summary>The switch between high and low graphics quality.</summary>
public class SetResolutionAndFPS : Component
{
    const int FramesASecond = 60;

    public static SetResolutionAndFPS Instance = null!;

    static bool isFirstAwake = true;
    static int originalScreenWidth;
    static int originalScreenHeight;

    public Toggle toggleHQ = null!;

    /// <summary>The weather system's object. If low quality leaves it active, the scene is loaded again.</summary>
    public SceneObject weatherObject = null!;

    /// <summary>A copy of <see cref="HighQualityGraphic"/>, for those who read it every frame.</summary>
    [RunTime]
    public bool _HighQualityGraphic;

    /// <summary>Setting it applies the choice and saves the game.</summary>
    public bool HighQualityGraphic
    {
        get => Choice.Get<bool>();
        set
        {
            _HighQualityGraphic = value;
            toggleHQ.IsOn = value;
            Choice.Set(Variable.DataType.Bool, value);
            ApplyGraphic();
            Corvane.Instance.Save();
        }
    }

    static Variable Choice => GlobalVariablesManager.Instance.Get(nameof(HighQualityGraphic))!;

    public void OnGameLoaded()
    {
        Screen.FrameRateLimit = FramesASecond;
        HighQualityGraphic = HighQualityGraphic;
        ApplyGraphic();
    }

    public void ApplyGraphic()
    {
        bool high = HighQualityGraphic;
        SceneCamera.Main!.Require<PostEffects>().ambientOcclusion.active = high;
        Picture.Quality = high ? Picture.BestQuality : 1;
        float share = high ? 0.75f : 0.5f;
        Screen.SetResolution((int)(originalScreenWidth * share), (int)(originalScreenHeight * share));
        if (high)
        {
            Picture.Skybox = null;
            weatherObject.SetActive(true);
        }
        Stage.Instance.refreshSky();
        if (!high && weatherObject.IsActiveSelf) Scenes.Load(Scenes.Active.Name);
    }

    protected override void WhenCreated()
    {
        Instance = this;
        if (isFirstAwake) (originalScreenWidth, originalScreenHeight) = (Screen.MonitorWidth, Screen.MonitorHeight);
        isFirstAwake = false;
        toggleHQ.onChanged.Raised += isOn => HighQualityGraphic = isOn;
    }
}
