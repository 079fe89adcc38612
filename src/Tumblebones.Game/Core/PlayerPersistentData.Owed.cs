using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tumblebones.Game.Core;

// The record of rewards that are owed. It is stored whole at each change, so that a frame's commit holds a reward's entry
// together with whatever marked it decided, and a payment together with the removal of its entry.
public sealed partial class PlayerPersistentData
{
    private const string OwedKey = "Owed";

    private static readonly JsonSerializerOptions OwedFormat = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
    };

    private List<OwedReward>? _owed;

    /// <summary>Never handed out twice in a run, so that a stale entry cannot pay a newer one.</summary>
    private long _nextOwedId = 1;

    /// <summary>What is owed, oldest first. A save from before the record, or a damaged one, owes nothing.</summary>
    public IReadOnlyList<OwedReward> Owed => _owed ??= ReadOwed();

    /// <summary>Notes a reward as owed, from this frame on.</summary>
    public OwedReward Owe(
        RewardSource source, Reward reward, string? eventName = null, bool isEarned = false,
        IReadOnlyDictionary<string, int>? parameters = null)
    {
        _owed ??= ReadOwed();
        _nextOwedId = Math.Max(_nextOwedId, _owed.Select(owed => owed.Id + 1).DefaultIfEmpty(1).Max());
        var entry = new OwedReward(_nextOwedId++, source, reward, eventName, isEarned, parameters);
        _owed.Add(entry);
        WriteOwed();
        return entry;
    }

    /// <summary>
    /// Tells of each entry that <see cref="Credit"/> has given, also of one that giving another brings in turn, such as the
    /// prize of a mission's stage that a round's part has passed.
    /// </summary>
    public event Action<OwedReward>? Credited;

    /// <summary>
    /// Credits what an entry owes and removes it, in the same frame. False when it has been paid already. A free round
    /// leaves nothing to keep: it is paid when it is launched or left.
    /// </summary>
    public bool Credit(OwedReward entry)
    {
        _owed ??= ReadOwed();
        if (_owed.RemoveAll(owed => owed.Id == entry.Id) == 0)
            return false;
        WriteOwed();
        Reward reward = entry.Reward;
        if (reward.Coins != 0)
            Coin += reward.Coins;
        GainKits(reward.Kits);
        foreach (string item in reward.Items)
            UnlockItem(item);
        if (reward.Cups != 0)
            Cup += reward.Cups;
        if (reward.Energy != 0)
            Energy += reward.Energy;
        // A slot that a damaged record names beyond the grid opens nothing.
        foreach (int slot in reward.FaceSlots.Where(slot => (uint)slot < CustomFaceSlotStates.Length))
            SetSlotState(slot, SlotState.JustBought);
        Credited?.Invoke(entry);
        return true;
    }

    private List<OwedReward> ReadOwed()
    {
        string stored = Store.GetString(OwedKey);
        if (stored.Length == 0)
            return [];
        try
        {
            List<OwedReward?> read = JsonSerializer.Deserialize<List<OwedReward?>>(stored, OwedFormat)
                ?? throw new JsonException("It holds no list.");
            if (read.Any(entry => entry?.Reward is null))
                throw new JsonException("An entry says nothing of what it owes.");
            if (read.Find(entry => !entry!.Reward.IsPlausible) is { } implausible)
                throw new JsonException($"Entry {implausible.Id} owes what the game never gives: {implausible.Reward}.");
            return [.. read.OfType<OwedReward>()];
        }
        catch (JsonException error)
        {
            App.Log.Error($"The record of owed rewards is damaged, so nothing is owed: {error.Message}");
            return [];
        }
    }

    private void WriteOwed() => Store.SetString(OwedKey, _owed is [] ? "" : JsonSerializer.Serialize(_owed, OwedFormat));
}
