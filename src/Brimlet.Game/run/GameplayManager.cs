namespace Brimlet.Game.Run;

/// <summary>How far a run has come.</summary>
public enum GameplayState
{
    None = -1,
    Starting,
    Playing,
    Pass,
    Failed,
    Ended,
}

/// <summary>Runs one level: builds it, counts its time down, turns water into tiers, and decides how it ends.</summary>
public partial class GameplayManager : Singleton<GameplayManager>
{
    public const int WaterPerTier = 100;

    private const int SeedRange = 9999;

    public event Action<TimeSpan>? OnTimerChanged;

    /// <summary>Raised on every write, with the share of the present tier and the whole water in the tank.</summary>
    public event Action<float, int>? OnWaterLevelChange;

    /// <summary>Raised with the new tier and the level's number of tiers.</summary>
    public event Action<int, int>? OnCurrentTierChanged;

    public event Action? OnGameEnd;

    public GameplayState GameState { get; set; } = GameplayState.Starting;
    public bool IsPlaying => GameState == GameplayState.Playing;
    public LevelData? LevelData { get; private set; }

    /// <summary>The one generator behind every roll of the run.</summary>
    public Random Randomizer { get; } = Engine.Current.NewRandom();

    /// <summary>A number that only tells this run's upload from others.</summary>
    public int RandomSeed { get; } = Engine.Current.NewRandom().Next(SeedRange);

    public TimeSpan GameplayTime
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            OnTimerChanged?.Invoke(value);
        }
    }

    public float WaterLevel
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, TotalLevel * WaterPerTier);
            OnWaterLevelChange?.Invoke(field % WaterPerTier / WaterPerTier, (int)field);
        }
    }

    public int CurrentTier
    {
        get;
        set
        {
            field = value;
            OnCurrentTierChanged?.Invoke(value, TotalLevel);
        }
    } = 1;

    /// <summary>The number of tiers that fill the tank.</summary>
    public virtual int TotalLevel => LevelData?.TotalLevel ?? 0;

    protected Voice SfxSource { get; } = new();

    protected static UI_Gameplay Hud => UI_Gameplay.Instance;

    public void OnStartGame() => StartRoutine(IE_StartGame());

    public virtual void AddDeadCount()
    {
        DeadCount++;
        GameState = GameplayState.Failed;
    }

    protected static void HideDisplay()
    {
        Hud.ShowGameplayUI(false);
        Hud.ShowHunterHealthBar(false);
        Hud.ShowHunterWaterBar(false);
        Hud.ShowHunterStaminaBar(false);
        Hud.ShowInteractionBar(false);
    }

    protected override void Assemble() => Object.Add(SfxSource);

    protected override void OnRegistered() => BrimletSceneManager.Instance.OnSceneLoaded += InitializeGameplayManager;

    protected override void OnUnregistered() => BrimletSceneManager.Instance?.OnSceneLoaded -= InitializeGameplayManager;

    protected virtual void InitializeGameplayManager()
    {
        InitializeRun();
        Hud.UpdatePauseTriggerButton(OnPausePanelOpen, OnBuffPanelOpen, OnMaterialPanelOpen);

        // The environment has subscribed already: it changes before the display does, and the offer comes last.
        OnCurrentTierChanged += Hud.UpdateTier;
        OnCurrentTierChanged += (_, _) => ShowBuffSelection();
    }

    protected void InitializeRun()
    {
        Hud.ShowJoystick(false);
        Hud.ShowMonsterHealthBar(false);
        OnTimerChanged += Hud.UpdateTimer;
        GameplayTime = TimeSpan.FromSeconds(GameManager.Instance.LevelDesign.GameDuration);
        InitializeLevel();
        OnWaterLevelChange += Hud.UpdateWaterTankGauge;
        WaterLevel = 0;
        SpawnEnvironment();
        SpawnPlayer();
        OnStartGame();
        PlayBgm();
        Hud.UpdateTier(CurrentTier, TotalLevel);
    }

    protected virtual void InitializeLevel()
    {
        LevelData = GameManager.Instance.LevelDesign.GetLevelData(GameManager.Instance.SelectedLevel);
        OnWaterLevelChange += UpdateWaterFill;
    }

    protected virtual void PlayBgm()
    {
        var audio = AudioManager.Instance;
        var (intro, loop) = (BgmAudioType.Gameplay_Boss_Intro, BgmAudioType.Gameplay_Boss_Loop);
        if (CurrentTier == TotalLevel) StartRoutine(audio.IE_PlayIntroAndLoop(intro, loop, Wait.RealSeconds));
        else audio.PlayBGM(BgmAudioType.Gameplay);
    }

    protected virtual IEnumerator<Wait> IE_StartGame()
    {
        Hud.ShowGameplayUI(true);
        GameState = GameplayState.Playing;
        ShowArcanaSelection();

        // Each wait aims at a whole second since the start, so that slow frames do not stretch the run.
        for (var next = Time.Now + 1; IsPlaying && GameplayTime > TimeSpan.Zero; next++)
        {
            yield return Wait.Seconds((float)(next - Time.Now));
            GameplayTime -= TimeSpan.FromSeconds(1);
        }

        // An offer that opened in this very frame is taken first, or the end would play out behind it.
        while (Time.Scale == 0) yield return Wait.Frame;

        GameState = CurrentTier <= TotalLevel ? GameplayState.Failed : GameplayState.Pass;
        HideDisplay();
        if (GameplayTime <= TimeSpan.Zero) Hud.PlayTimesUpAnimation(OnEndGame);
        else OnEndGame();
    }

    private void UpdateWaterFill(float fillRate, int fillAmount)
    {
        if (fillAmount / WaterPerTier < CurrentTier) return;
        CurrentTier = fillAmount / WaterPerTier + 1;
        if (CurrentTier > TotalLevel) GameState = GameplayState.Pass;
    }
}
