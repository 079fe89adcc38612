using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Widgets;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Services;

namespace Tumblebones.Game.Progression.Missions;

// A reward is owed, in the save data, from the moment its stage is stored as passed. It is paid when its icon lands, or
// else as soon as anything cuts the show short; if the game is ended by force, when it starts again.
public sealed partial class MissionProgress
{
    private const float FlightSeconds = 0.5f;

    // A flight's bow, in units of the canvas: slight, so that an icon that starts at the edge of a narrow screen stays in
    // view all the way.
    private const float LeastSwing = 10;
    private const float MostSwing = 20;
    private const float Lift = 1;

    private readonly List<(BonusMission Reward, OwedReward Entry)> _owed = [];
    private readonly List<SceneObject> _itemClones = [];

    public required Template<EffectJump> RewardIconTemplate { get; init; }

    /// <summary>Holds the flying icons, so that they land also when the bar is hidden.</summary>
    public required Canvas FlightLayer { get; init; }

    /// <summary>The reward icons that are in flight.</summary>
    public IReadOnlyList<SceneObject> ItemClones => _itemClones;

    public void RecycleItemClone(SceneObject clone) => _itemClones.Remove(clone);

    /// <summary>Ends every fill and flight, and pays what they were still to pay.</summary>
    public void RecycleAllItemClone()
    {
        StopFilling();
        _itemClones.ForEach(App.Pool.Recycle);
        _itemClones.Clear();
        PayAll();
        if (CurrentIndexMission != NotDrawn)
            Draw();
    }

    protected override void OnDestroy() => PayAll();

    private void OweStagesFrom(int first)
    {
        int end = IsFinished ? Mission.DataMissions.Count : CurrentIndexMission;
        foreach (BonusMission reward in Mission.DataMissions.Take(first..end).SelectMany(stage => stage.BonusMissions))
            _owed.Add((reward, Rewards.Owe(RewardSource.MissionStage, RewardOf(reward))));
    }

    private void CollectReward(DataMission stage)
    {
        float unit = FlightLayer.ScaleFactor;
        GameController? round = GameController.Instance;
        foreach (BonusMission reward in stage.BonusMissions)
        {
            SceneElement destination = (reward.IsCoins ? round?.CoinIcon : round?.ReplayBtn) ?? IconBonus;
            EffectJump icon = App.Pool.Spawn(RewardIconTemplate, parent: FlightLayer).Scaled(1);
            _itemClones.Add(icon.Owner);
            icon.Jump((int)reward.ETypeBonusMissionProgress, IconBonus.Transform.Position, destination,
                App.CosmeticRandom.Range(LeastSwing, MostSwing) * unit, Lift * unit, FlightSeconds, () => Pay(reward));
        }

        // The bar moves on to the next stage at once: the bubble says what the rewards that fly off are for.
        ShowStageDone();
    }

    private static Reward RewardOf(BonusMission reward) => reward.IsCoins
        ? new(Coins: reward.AmountBonus)
        : Reward.OfKit((int)reward.ETypeBonusMissionProgress, reward.AmountBonus);

    private void PayAll()
    {
        while (_owed.Count > 0)
            Pay(_owed[0].Reward);
    }

    private void Pay(BonusMission reward)
    {
        int owed = _owed.FindIndex(entry => entry.Reward == reward);
        if (owed < 0)
            return;
        OwedReward entry = _owed[owed].Entry;
        _owed.RemoveAt(owed);
        if (Rewards.Pay(entry) && !reward.IsCoins)
            GameController.Instance?.KitItems[(int)reward.ETypeBonusMissionProgress - 1].SetInfo();
    }
}
