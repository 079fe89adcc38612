using System.Runtime.InteropServices;

namespace Tumblebones.Engine.Storage;

/// <summary>
/// The player's lasting values. Reads come from memory, and a value of another type reads as the default. Changes reach the
/// disk together at the next <see cref="Commit"/>, so a purchase's coins and item are both stored or neither is.
/// </summary>
public sealed class Preferences : IDisposable
{
    /// <summary>Commits that are passed over after a failed one, so that a full disk does not slow every frame.</summary>
    public const int CommitsBetweenRetries = 60;

    /// <summary>Low enough that the sum of two counts does not overflow.</summary>
    public const int MaxCount = 999_999_999;

    // Values are held as the database holds them: long, double, string or byte[].
    private readonly Dictionary<string, object> _values;
    private readonly Dictionary<string, object> _unsaved = [];
    private readonly SaveFile? _file;
    private readonly Action<string>? _report;
    private int _commitsUntilRetry;
    private bool _failing;

    private Preferences(Dictionary<string, object> values, SaveFile? file, Action<string>? report)
    {
        _values = values;
        _file = file;
        _report = report;
    }

    /// <summary>Raised with each key that is read or set, stored or not, and the type that it is held as.</summary>
    public event Action<string, Type>? KeyUsed;

    /// <summary>Whether the store began empty because its file was damaged.</summary>
    public bool WasDamaged => _file is { ReplacesDamaged: true };

    /// <summary>Whether the last write failed, so that changes wait in memory for the next try.</summary>
    public bool IsFailing => _failing;

    /// <summary>An empty store that is never written anywhere.</summary>
    public static Preferences InMemory() => new([], null, null);

    /// <summary>Opens or creates the store at <paramref name="path"/>. A damaged file is kept under another name.</summary>
    /// <param name="report">Is told of a damaged file and of writes that fail, in words fit for the player.</param>
    /// <exception cref="IOException">The file can be neither opened nor created.</exception>
    public static Preferences Open(string path, Action<string> report)
    {
        var file = SaveFile.Open(path, report, out Dictionary<string, object>? values);
        return new Preferences(values, file, report);
    }

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        Find<long>(key) is long value and >= int.MinValue and <= int.MaxValue ? (int)value : defaultValue;

    public void SetInt(string key, int value)
    {
        if (Find<long>(key) is not long stored || stored != value)
            Change(key, (long)value);
    }

    /// <summary>An integer that counts something, held between 0 and <see cref="MaxCount"/>.</summary>
    public int GetCount(string key, int defaultValue = 0) => Math.Clamp(GetInt(key, defaultValue), 0, MaxCount);

    /// <summary>A flag is an integer that is true exactly when it is 1.</summary>
    public bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public float GetFloat(string key, float defaultValue = 0) =>
        Find<double>(key) is double value && float.IsFinite((float)value) ? (float)value : defaultValue;

    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
            throw new ArgumentOutOfRangeException(nameof(value), value, $"\"{key}\" can only hold a finite number.");
        if (Find<double>(key) is not double stored || stored != value)
            Change(key, (double)value);
    }

    public string GetString(string key, string defaultValue = "") => Find<string>(key) as string ?? defaultValue;

    public void SetString(string key, string value)
    {
        if (Find<string>(key) as string != value)
            Change(key, value);
    }

    /// <summary>A copy of the stored array; empty when there is none.</summary>
    public int[] GetIntArray(string key) =>
        Find<byte[]>(key) is byte[] bytes && bytes.Length % sizeof(int) == 0
            ? MemoryMarshal.Cast<byte, int>(bytes).ToArray()
            : [];

    public void SetIntArray(string key, ReadOnlySpan<int> values)
    {
        ReadOnlySpan<byte> bytes = MemoryMarshal.AsBytes(values);
        if (Find<byte[]>(key) is not byte[] stored || !bytes.SequenceEqual(stored))
            Change(key, bytes.ToArray());
    }

    /// <summary>Writes all changes as one transaction; call it once a frame. Those that fail are kept and tried again.</summary>
    public void Commit()
    {
        if (_commitsUntilRetry > 0)
            _commitsUntilRetry--;
        else
            WriteUnsaved();
    }

    /// <summary>Makes a last attempt to write, and closes the file.</summary>
    public void Dispose()
    {
        WriteUnsaved();
        _unsaved.Clear();
        _file?.Dispose();
    }

    private object? Find<THeld>(string key)
    {
        KeyUsed?.Invoke(key, typeof(THeld));
        return _values.GetValueOrDefault(key);
    }

    private void Change(string key, object value) => _values[key] = _unsaved[key] = value;

    private void WriteUnsaved()
    {
        if (_unsaved.Count == 0)
            return;

        try
        {
            _file?.Write(_unsaved);
            _unsaved.Clear();
            _failing = false;
        }
        catch (IOException error)
        {
            if (!_failing)
                _report?.Invoke($"Progress could not be saved; the game will keep trying. {error.Message}");
            _failing = true;
            _commitsUntilRetry = CommitsBetweenRetries;
        }
    }
}
