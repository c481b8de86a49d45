using System.Text.Json;
using System.Text.Json.Serialization;

namespace Drovanite.Game.Data;

/// <summary>Reads the hand-written tables in content/data. They are ours, so a mistake in one is an error.</summary>
internal static class DataAsset
{
    private static readonly JsonSerializerOptions Strict = new(JsonSerializerOptions.Strict)
    {
        Converters = { new JsonStringEnumConverter<UpgradeType>(allowIntegerValues: false) },
    };

    public static T Load<T>(string path) =>
        JsonSerializer.Deserialize<T>(Resources.Text(path) ?? "null", Strict)
        ?? throw new InvalidDataException($"The data asset \"{path}\" is missing.");
}
