using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Front.Shops;
using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Game.Gameplay.Hud;

/// <summary>Switches the panels of a round or a match with its state, and opens the end screen.</summary>
public abstract class RoundHud : Component
{
    private bool _isResultDue;

    /// <summary>The latest state other than a pause. Coming back to it does not repeat what entering it did.</summary>
    private GAMESTATE _entered;

    public required Recycled_PowerBar PBar { get; init; }

    /// <summary>The controls that are used before the launch.</summary>
    public required SceneElement Simulating { get; init; }

    /// <summary>The controls that are used in flight.</summary>
    public required SceneElement GroupBottomSimulating { get; init; }

    public required SceneElement KitGrid { get; init; }
    public required UIScene Endgame { get; init; }

    /// <summary>The state that the panels show.</summary>
    protected GAMESTATE Shown { get; private set; }

    protected abstract RoundDirector Director { get; }

    /// <summary>Overrides call this last.</summary>
    public virtual void OnGameStateChange(GAMESTATE state)
    {
        Shown = state;
        Simulating.SetActive(state is GAMESTATE.PREGAME_READY or GAMESTATE.PREGAME_PROPS or GAMESTATE.JUST_LOADED);
        if (state == GAMESTATE.PAUSE || state == _entered)
            return;

        _entered = state;
        switch (state)
        {
            case GAMESTATE.PREGAME_READY:
                _isResultDue = false;
                KitGrid.SetActive(true);
                GroupBottomSimulating.SetActive(false);
                PBar.Prepare();
                break;
            case GAMESTATE.PREGAME_PROPS:
                GroupBottomSimulating.SetActive(false);
                PBar.PropsPlacing();
                break;
            case GAMESTATE.SIMULATING:
                OnLaunch();
                break;
            case GAMESTATE.POSTGAME:
                _isResultDue = true;
                GroupBottomSimulating.SetActive(false);
                OnRoundOver();
                break;
        }
    }

    /// <summary>Opens the end screen of a round that is over. That pays the round, so it happens only once.</summary>
    /// <param name="isPopUp">Whether it opens as a pop-up, rather than as a full screen.</param>
    public void ShowEndgame(bool isPopUp)
    {
        if (!_isResultDue)
            return;
        _isResultDue = false;
        if (isPopUp)
            PopUpEvent.Instance.OnOpenClick(Endgame);
        else
            UISceneEvent.Instance.SceneOn(Endgame.Scaled(1));
        FillEndgame();
    }

    /// <summary>Overrides call this.</summary>
    protected override void OnStart()
    {
        Director.OnStateChange += OnGameStateChange;
        OnGameStateChange(Director.State);
    }

    protected override void OnDestroy() => Director.OnStateChange -= OnGameStateChange;

    protected virtual void OnRoundOver() => ShowEndgame(isPopUp: true);

    protected abstract void FillEndgame();

    private void OnLaunch()
    {
        KitGrid.SetActive(false);
        KitItem.ConsumeItem();
        GroupBottomSimulating.SetActive(true);
        PBar.Simulating();
    }
}
