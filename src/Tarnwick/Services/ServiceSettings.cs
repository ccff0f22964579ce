using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarnwick.Services;

/// <summary>How the local services behave, read from <c>services.json</c> in the data folder.</summary>
public sealed record ServiceSettings
{
    public const string FileName = "services.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>What the game is told about the internet connection.</summary>
    public bool Online { get; set; } = true;
    public bool AnalyticsAvailable { get; set; } = true;

    /// <summary>The formats that draw a placeholder. A rewarded video always draws its card.</summary>
    public AdsType[] Placeholders { get; set; } = [];
    public AdsType[] FailLoads { get; set; } = [];
    public AdsType[] FailDisplays { get; set; } = [];

    public static ServiceSettings Load() =>
        OptionalFile.Read(FileName, static text => JsonSerializer.Deserialize<ServiceSettings>(text, Format)) ?? new();
}
