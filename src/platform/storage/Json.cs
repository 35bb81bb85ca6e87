using System.Text;
using System.Text.Json;

namespace Inkmarch.Platform.Storage;

/// <summary>The JSON dialect of the data folder: indented for people, and forgiving of what their editors leave behind.</summary>
internal static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
    };

    public static byte[] ToBytes<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, Options);

    public static T? Parse<T>(byte[] bytes) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'), Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
