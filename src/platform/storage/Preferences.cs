using System.Text.Json;

namespace Inkmarch.Platform.Storage;

/// <summary>Named numbers and texts that survive restarts. A key that is missing, or of another type, reads 0 or "".</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private readonly DataFolder folder;
    private readonly Dictionary<string, Value> values;
    private Task<bool> writing = Task.FromResult(true);
    private bool changed;

    public Preferences(DataFolder folder)
    {
        this.folder = folder;
        values = folder.Load(FileName, Parse) ?? [];
    }

    public bool Contains(string key) => values.ContainsKey(key);

    public int GetInt(string key)
    {
        var number = values.GetValueOrDefault(key).Number;
        return (int)number == number ? (int)number : 0;
    }

    public float GetFloat(string key) => (float)values.GetValueOrDefault(key).Number;

    public string GetString(string key) => values.GetValueOrDefault(key).Text ?? "";

    /// <summary>Whatever the key holds, as text; null when it is missing.</summary>
    public string? Describe(string key) => values.TryGetValue(key, out var value) ? value.Boxed.ToString() : null;

    public void SetInt(string key, int value) => Set(key, new Value(value, null));

    public void AddInt(string key, int amount) => SetInt(key, int.CreateSaturating((long)GetInt(key) + amount));

    public void SetFloat(string key, float value) => Set(key, new Value(float.IsFinite(value) ? value : 0, null));

    public void SetString(string key, string value) => Set(key, new Value(0, value));

    public void Wipe()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Starts writing the file on another thread, if a key has changed and the last write is over.</summary>
    public void SaveInBackground()
    {
        if (changed && writing.IsCompleted)
        {
            var bytes = TakeSnapshot();
            writing = Task.Run(() => folder.Write(FileName, bytes));
        }
    }

    /// <summary>Returns once the file holds every change, or has refused it.</summary>
    public void Save()
    {
        if (!writing.Result || changed)
        {
            writing = Task.FromResult(folder.Write(FileName, TakeSnapshot()));
        }
    }

    private void Set(string key, Value value)
    {
        if (!values.TryGetValue(key, out var old) || old != value)
        {
            values[key] = value;
            changed = true;
        }
    }

    private byte[] TakeSnapshot()
    {
        changed = false;
        var sorted = values.OrderBy(pair => pair.Key, StringComparer.Ordinal);
        return Json.ToBytes(sorted.ToDictionary(pair => pair.Key, pair => pair.Value.Boxed));
    }

    private static Dictionary<string, Value>? Parse(byte[] bytes)
    {
        try
        {
            return Json.Parse<Dictionary<string, JsonElement>>(bytes)?
                .Where(pair => pair.Value.ValueKind == JsonValueKind.String || IsUsableNumber(pair.Value))
                .ToDictionary(pair => pair.Key, pair => Value.Of(pair.Value));
        }
        catch (InvalidOperationException)
        {
            // A text with half a surrogate pair only shows when it is read.
            return null;
        }
    }

    private static bool IsUsableNumber(JsonElement element) =>
        element.ValueKind == JsonValueKind.Number && float.IsFinite((float)element.GetDouble());

    /// <summary>JSON has one kind of number, so a whole number serves as an integer and as a float alike.</summary>
    private readonly record struct Value(double Number, string? Text)
    {
        public object Boxed => Text ?? ((int)Number == Number ? (object)(int)Number : (float)Number);

        public static Value Of(JsonElement element) =>
            element.ValueKind == JsonValueKind.String ? new(0, element.GetString()) : new(element.GetDouble(), null);
    }
}
