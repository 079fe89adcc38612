using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Catalogues;
using Tumblebones.Game.Core.Grids;
using Tumblebones.Game.Progression.Challenges;
using Tumblebones.Game.Services;

namespace Tumblebones.Game.Front.Menus;

/// <summary>One card of the level list. It plays its level, sells it, or lends it for an ad.</summary>
public sealed class Recycled_LevelItemUI : GridItem
{
    public const int TrialsPerDay = 15;

    public static readonly Color OriginColor = new(0.1058824f, 0.5411765f, 0.937255f, 1);
    public static readonly Color TooDearColor = new(0.5f, 0.5f, 0.5f, 1);

    private static readonly Vector2 IconBox = new(200, 350);

    private Recycled_MenuUIController? _menuUI;

    /// <summary>
    /// When the card was bought. A click on it within a double click's time after is the second of the click that bought
    /// it, and plays nothing.
    /// </summary>
    private float _boughtAt = float.NegativeInfinity;

    public required Label LabelName { get; init; }
    public required Label LabelPrice { get; init; }
    public required Image SprItem { get; init; }

    /// <summary>The price badge, whose colour says whether the player can pay.</summary>
    public required Graphic SprPrice { get; init; }

    public required SceneElement Locker { get; init; }
    public required SceneElement PlayButton { get; init; }

    /// <summary>The button of the free trial.</summary>
    public required SceneElement VideoButton { get; init; }

    /// <summary>Beside the price: that a challenge not yet met would give the level, and on which level it is met.</summary>
    public required SceneElement PrizeNote { get; init; }

    public required Label LabelPrize { get; init; }

    /// <summary>The challenge that unlocks a level, and the level that it is met on, if one does.</summary>
    public required Func<int, (int LevelId, UnlockMission Challenge)?> ChallengeFor { get; init; }

    public int Id { get; private set; }
    public int Price { get; private set; }

    private static PlayerPersistentData Save => PlayerPersistentData.Instance;
    private string ItemString => SHOP_TYPE.LEVEL.Identifier(Id);
    private bool IsOwned => Save.HasShopItem(ItemString, Id);

    /// <summary>Fills the card. A level that costs nothing becomes the player's at once.</summary>
    public void SetItem(int id, string name, int price, Recycled_MenuUIController menuUI)
    {
        (Id, Price, _menuUI) = (id, price, menuUI);
        (LabelName.Text, LabelPrice.Text) = (name, $"{price}");
        SprItem.Sprite = GameManager.Instance.CreateIcon(SHOP_TYPE.LEVEL.IconPath(id));
        SprItem.FitInside(IconBox);
        if (price == 0 && !IsOwned)
            Own();
        ReCheckItem();
        OnCoinAmountChange(Save.Coin);
    }

    /// <summary>Plays a level that is owned, and buys one that is not.</summary>
    public void ClickItem()
    {
        if (IsOwned)
        {
            if (Time.RealNow - _boughtAt < PointerEvent.DoubleClickSeconds)
                return;
            KesmoBridge.Instance.ShowInterstitial(() =>
            {
                AudioManager.Play(clips => clips.BtnClick);
                _menuUI?.LoadLevel(Id, isFreeTrial: false);
            });
        }
        else if (Rewards.TrySpendCoins(Price, ItemString))
        {
            AudioManager.Play(clips => clips.OpenMap);
            Unlock();
            Own();
            _boughtAt = Time.RealNow;
        }
    }

    /// <summary>The round is owed, and the day's trial used, from the ad service's word that the ad was watched.</summary>
    public void WatchVideoFreeTrial() => Rewards.WatchAdForRound(
        "rewardads_triallevel",
        () =>
        {
            Save.RewardedLevelPlayToday++;
            return Id;
        },
        () => _menuUI?.LoadLevel(Id, isFreeTrial: true));

    public void OnCoinAmountChange(int coin)
    {
        SprPrice.Color = coin < Price ? TooDearColor : OriginColor;
        if (coin < Price)
            VideoButton.SetActive(Save.RewardedLevelPlayToday < TrialsPerDay);
    }

    public void Unlock() => ShowOwned(true);

    public void ReCheckItem() => ShowOwned(IsOwned);

    protected override void OnEnable()
    {
        OnCoinAmountChange(Save.Coin);
        Save.OnCoinChange += OnCoinAmountChange;
    }

    protected override void OnDisable() => PlayerPersistentData.Existing?.OnCoinChange -= OnCoinAmountChange;

    private void Own()
    {
        Rewards.Give(RewardSource.Purchase, Reward.OfItem(ItemString));
        Save.AmountUnlock++;
    }

    private void ShowOwned(bool isOwned)
    {
        Locker.SetActive(!isOwned);
        PlayButton.SetActive(isOwned);
        string? wonOn = isOwned ? null : WonOn();
        PrizeNote.SetActive(wonOn is not null);
        LabelPrize.Text = wonOn is null ? "" : $"Win it on {wonOn}";
    }

    /// <summary>The name of the level whose challenge, not yet met, would give this one.</summary>
    private string? WonOn() => ChallengeFor(Id) is { Challenge.DoneMission: false } prize
        ? MapConfig.Instance.RowOf(prize.LevelId)?.Name
        : null;
}
