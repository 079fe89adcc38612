using System.Text.Json.Nodes;
using Tumblebones.Game.Core;

namespace Tumblebones.Game.Online.Leaderboards;

/// <summary>Writes the player's record and reads the best ones. It only ever waits in routines, so no frame does.</summary>
public sealed class CloudRecordManager : Singleton<CloudRecordManager>
{
    public const string Collection = "user";
    public const int ListedRecords = 50;

    /// <summary>The real seconds after which a query counts as failed.</summary>
    public const float QueryTimeout = 10;

    /// <summary>A player outside the list is placed on a line from just below its last record to this rank.</summary>
    private const int LowestEstimate = 151;

    private const int EstimatedRanks = 100;
    private const int BestRankWithoutCups = 500;
    private const int WorstRankWithoutCups = 999;

    private Routine? _query;

    /// <summary>Null until the lookup has answered, and for the whole run if it fails.</summary>
    public string? CurrentCountryCode { get; private set; }

    private IDocumentDatabase Db => App.Platform.Database;
    private string OwnId => App.Platform.Device.Identifier;
    private User Own => new(CurrentCountryCode, PlayerPersistentData.Instance.Name, PlayerPersistentData.Instance.Cup);

    /// <summary>Writes the whole record, in place of whatever was there.</summary>
    public void CreateDataUser() => StartRoutine(Create(Own));

    /// <summary>
    /// Writes the given fields of the record where the stored one differs, and keeps the others; or the whole record, when
    /// the stored one is missing or lacks any of its fields, as on a board that is new to the player or was wiped. Given no
    /// fields, it does only the latter.
    /// </summary>
    public void UpdateDataUser(IEnumerable<string> fields) => StartRoutine(Update(Own, [.. fields]));

    /// <summary>Loads the best records into a ranking. A query that is still under way is dropped.</summary>
    /// <param name="done">Told whether it worked, unless the ranking has gone with its scene by then.</param>
    public void GetDataUser(RankingUi ranking, Action<bool> done)
    {
        _query?.Stop();
        _query = StartRoutine(Query(ranking, done));
    }

    protected override void OnStart()
    {
        Task<string?> lookup = App.Platform.CountryLookup.FindCodeAsync();
        StartRoutine(Await(lookup, "Error find country", () => CurrentCountryCode = User.CountryCode(lookup.Result)));
    }

    /// <summary>A name that was changed again while it was on its way is still to be written.</summary>
    private static void NameWritten(string name)
    {
        if (PlayerPersistentData.Instance.Name == name)
            PlayerPersistentData.Instance.IsChangeName = false;
    }

    private IEnumerable<Wait> Create(User own) => Await(Db.SetAsync(Collection, OwnId, own.ToFields()), "Error create user", () =>
    {
        App.Preferences.SetBool(OnlineKeys.HasRecord, true);
        NameWritten(own.Name);
        App.Log.Info("Create New User");
    });

    private IEnumerable<Wait> Update(User own, List<string> fields)
    {
        Task<JsonObject?> stored = Db.GetAsync(Collection, OwnId);
        yield return Wait.For(stored);
        if (!Succeeded(stored, "Error update user"))
            yield break;
        foreach (Wait wait in User.IsWhole(stored.Result) ? Merge(own, fields, stored.Result) : Create(own))
            yield return wait;
    }

    private IEnumerable<Wait> Merge(User own, List<string> fields, JsonObject stored)
    {
        JsonObject whole = own.ToFields();
        var changed = new JsonObject(fields.Where(field => !JsonNode.DeepEquals(whole[field], stored[field]))
            .Select(field => KeyValuePair.Create(field, whole[field]?.DeepClone())));
        // A name that the board already holds has been written.
        if (fields.Contains(User.NameField) && !changed.ContainsKey(User.NameField))
            NameWritten(own.Name);
        if (changed.Count == 0)
            return [];
        return Await(Db.MergeAsync(Collection, OwnId, changed), "Error update user", () =>
        {
            if (changed.ContainsKey(User.NameField))
                NameWritten(own.Name);
            App.Log.Info("Update Data User");
        });
    }

    private IEnumerable<Wait> Await(Task task, string failure, Action succeeded)
    {
        yield return Wait.For(task);
        if (Succeeded(task, failure))
            succeeded();
    }

    private bool Succeeded(Task task, string failure)
    {
        if (!task.IsCompletedSuccessfully)
            App.Log.Error($"{failure}: {task.Exception?.GetBaseException().Message ?? "no answer in time"}");
        return task.IsCompletedSuccessfully;
    }

    private IEnumerable<Wait> Query(RankingUi ranking, Action<bool> done)
    {
        Task<IReadOnlyList<StoredDocument>> query = Db.QueryTopAsync(Collection, User.CupField, ListedRecords);
        float deadline = Time.RealNow + QueryTimeout;
        yield return Wait.Until(() => query.IsCompleted || Time.RealNow >= deadline);

        bool isLoaded = Succeeded(query, "Error load ranking");
        if (ranking.IsDestroyed)
            yield break;
        if (isLoaded)
            Fill(ranking, query.Result);
        done(isLoaded);
    }

    private void Fill(RankingUi ranking, IReadOnlyList<StoredDocument> documents)
    {
        List<User> users = [.. documents.Select(document => User.Read(document.Fields, App.CosmeticRandom))];
        foreach ((int index, User user) in users.Index())
            ranking.LoadDataUser(index + 1, user, isOwn: documents[index].Id == OwnId);

        int own = documents.ToList().FindIndex(document => document.Id == OwnId);
        // The record may lag behind the save, as when the game was closed before a won match's cups were written.
        List<string> owed = OwedFields(cups: true);
        if (own < 0)
        {
            ranking.ShowOwn(EstimateOwnRank(users), Own);
            // Below the list, or not on the board at all.
            UpdateDataUser(owed);
            return;
        }
        ranking.ShowOwn(own + 1, users[own]);
        if (!User.IsWhole(documents[own].Fields))
            CreateDataUser();
        else
            StartRoutine(Merge(Own, owed, documents[own].Fields));
    }

    /// <summary>
    /// The fields of the player's record that may lag behind the save: the cups, when they may have changed, and a name
    /// that is still to be written.
    /// </summary>
    public static List<string> OwedFields(bool cups)
    {
        List<string> owed = cups ? [User.CupField] : [];
        if (PlayerPersistentData.Instance.IsChangeName)
            owed.Add(User.NameField);
        return owed;
    }

    private int EstimateOwnRank(List<User> listed)
    {
        int cup50 = listed.ElementAtOrDefault(ListedRecords - 1).AmountCup;
        int firstUnlisted = listed.Count + 1;
        long cups = PlayerPersistentData.Instance.Cup;
        if (cup50 <= 0)
            return firstUnlisted;
        if (cups <= 0)
            return App.CosmeticRandom.Range(BestRankWithoutCups, WorstRankWithoutCups + 1);

        // After a write that failed, the player may have far more cups than the last record, and still not be listed.
        return (int)Math.Max(firstUnlisted, LowestEstimate - cups * EstimatedRanks / cup50);
    }
}
