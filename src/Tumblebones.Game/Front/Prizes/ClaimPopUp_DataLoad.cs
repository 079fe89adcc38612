using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;

namespace Tumblebones.Game.Front.Prizes;

/// <summary>
/// Fills a reward pop-up, which the caller opens in the same frame. The claim runs exactly once: when its button is
/// pressed, or else when the pop-up goes away, be it closed, left behind with its scene or ended with the game.
/// </summary>
public sealed class ClaimPopUp_DataLoad : Component
{
    /// <summary>How many kits of one kind a pop-up of kits shows.</summary>
    private const int KitsGranted = 3;

    private static readonly Vector2 AmountPosition = new(0, 70);

    private IPrizeRow? _item;
    private Action? _claim;
    private bool _hasBeenSeen;

    /// <summary>The first pop-up of the scene. A caller with a pop-up of its own keeps a reference to that.</summary>
    public static ClaimPopUp_DataLoad? Instance => Application.Current.Scenes.Find<ClaimPopUp_DataLoad>(includeInactive: true);

    public required Label Banner { get; init; }

    /// <summary>The amount line.</summary>
    public required Label CoinText { get; init; }

    public required Image Icon { get; init; }
    public required Sprite CoinSprite { get; init; }
    public AnimatedButton? ClaimedButton { get; init; }

    /// <summary>The picture of the tutorial's kits, which covers the icon.</summary>
    public SceneElement? TutorialPrize1 { get; init; }

    /// <summary>The picture of the tutorial's ticket, which covers the icon and the kits.</summary>
    public SceneElement? TutorialPrize2 { get; init; }

    public UIScene PopUp => Require<UIScene>();

    /// <param name="claimAction">None when the coins have been credited already.</param>
    public void BonusCoinLoad(string text, int coinAmount, Action? claimAction = null)
    {
        Fill(text, $"+{coinAmount}", CoinSprite, claimAction);
        CoinText.SetActive(true);
        TutorialPrize1?.SetActive(false);
        TutorialPrize2?.SetActive(false);
    }

    /// <summary>Shows three kits that have been granted already.</summary>
    public void KitItemLoad(string text, string itemName, Sprite? itemSprite) =>
        Fill(text, $"+{Counted.Of(KitsGranted, itemName)}", itemSprite, null);

    public void AchievementLoad(IPrizeRow item)
    {
        _item = item;
        Fill("Achievement Completed", $"{item.Prize}", CoinSprite, MissionClaim);
    }

    /// <summary>Pays the achievement that was last shown.</summary>
    public void MissionClaim() => _item?.TakePrize();

    /// <param name="callback">Runs once, when the pop-up has closed.</param>
    public void Tutorial1PrizeLoad(Action callback) => FillTutorialPrize(TutorialPrize1, callback);

    /// <inheritdoc cref="Tutorial1PrizeLoad"/>
    public void Tutorial2PrizeLoad(Action callback) => FillTutorialPrize(TutorialPrize2, callback);

    public void Open() => PopUpEvent.Instance.OnOpenClick(PopUp);

    protected override void OnCreate() => ClaimedButton?.OnClick += Claim;

    protected override void OnLateFrame() => _hasBeenSeen = true;

    protected override void OnDisable() => Claim();

    private void Claim()
    {
        (Action? claim, _claim) = (_claim, null);
        claim?.Invoke();
    }

    private void Fill(string banner, string amount, Sprite? icon, Action? claim)
    {
        // A reward that the player has already been shown is theirs, also when another takes its place.
        if (_hasBeenSeen && _claim != claim)
            Claim();
        (_claim, _hasBeenSeen) = (claim, false);
        (Banner.Text, CoinText.Text, Icon.Sprite) = (banner, amount, icon);
        CoinText.At(AmountPosition);
    }

    private void FillTutorialPrize(SceneElement? picture, Action callback)
    {
        Banner.Text = "Tutorial Reward!";
        CoinText.SetActive(false);
        picture?.SetActive(true);
        PopUp.ClosedEvent += CallBackOnce;

        void CallBackOnce()
        {
            PopUp.ClosedEvent -= CallBackOnce;
            callback();
        }
    }
}
