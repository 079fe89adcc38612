using Tumblebones.Game.Core;

namespace Tumblebones.Game.Front.Timers;

/// <summary>The energy that matches cost. It shows the count and brings the units back, also while the game is closed.</summary>
public sealed class EnergyBarUI : Singleton<EnergyBarUI>
{
    public const string FullText = "Full";

    /// <summary>When the running period began. It moves on with every period that is credited, so none counts twice.</summary>
    private const string StampKey = "LastTimeResetEnergy";

    private const int Period = PlayerPersistentData.TimeResetEnergy;
    private const float TickSeconds = 1;

    private Routine? _routineCountEnergy;

    public required Label EnergyTxt { get; init; }

    /// <summary>The time to the next unit.</summary>
    public required Label EnergyTimeTxt { get; init; }

    /// <summary>The "+" button.</summary>
    public required SceneElement AddEnergy { get; init; }

    /// <summary>All that is seen of the bar. Hiding it does not stop the refill.</summary>
    public required SceneElement TimerGroup { get; init; }

    private static PlayerPersistentData Save => PlayerPersistentData.Instance;
    private static bool IsFull => Save.Energy >= PlayerPersistentData.MaxEnergy;
    private float Elapsed => Time.RealNow - Save.StartTimeResetEnergy;

    public static void SetShown(bool isShown) => Existing?.TimerGroup.SetActive(isShown);

    /// <summary>Takes one unit. The refill begins with the first unit that is missing.</summary>
    public void Spend()
    {
        if (IsFull)
            BeginPeriod(secondsAgo: 0);
        Save.Energy--;
        SetEnergyTxt();
    }

    /// <summary>Brings the bar up to date after any change of the energy.</summary>
    public void SetEnergyTxt()
    {
        if (IsFull)
            StopRoutineCountEnergy(isReset: true);
        else
            StartRoutineCountEnergy();
    }

    public void StartRoutineCountEnergy()
    {
        _routineCountEnergy?.Stop();
        _routineCountEnergy = StartRoutine(CountEnergy());
    }

    /// <param name="isReset">Whether the bar is to read full.</param>
    public void StopRoutineCountEnergy(bool isReset)
    {
        _routineCountEnergy?.Stop();
        if (isReset)
            Show(FullText);
    }

    public void PressedEnergyBtn()
    {
        if (!IsFull)
            ShopEnergyUI.Instance.Init();
    }

    protected override void OnStart()
    {
        if (!IsFull)
            CatchUp();
        SetEnergyTxt();
    }

    /// <summary>A clock that was set back counts as no time gone by.</summary>
    private void CatchUp()
    {
        TimeSpan away = App.LocalNow - App.Preferences.GetTime(StampKey) ?? TimeSpan.Zero;
        int seconds = (int)Math.Clamp(away.TotalSeconds, 0, PlayerPersistentData.TimeOneDay);
        Save.Energy += seconds / Period;
        BeginPeriod(seconds % Period);
    }

    private void BeginPeriod(int secondsAgo)
    {
        Save.StartTimeResetEnergy = Time.RealNow - secondsAgo;
        App.Preferences.SetTime(StampKey, App.LocalNow.AddSeconds(-secondsAgo));
    }

    private IEnumerable<Wait> CountEnergy()
    {
        while (!IsFull)
        {
            if (Elapsed >= Period)
            {
                Save.Energy += (int)Elapsed / Period;
                BeginPeriod((int)Elapsed % Period);
                continue;
            }
            Show(TimeProcess.ConvertSecondToMinute(Period - Elapsed));
            yield return Wait.RealSeconds(TickSeconds);
        }
        Show(FullText);
    }

    private void Show(string timer)
    {
        (EnergyTxt.Text, EnergyTimeTxt.Text) = ($"{Save.Energy}", timer);
        AddEnergy.SetActive(!IsFull);
    }
}
