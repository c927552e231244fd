using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vanelda.Headless;

/// <summary>What came of a monkey's play.</summary>
/// <param name="Stuck">The names of what never answered, or the screens that offered no way on.</param>
/// <param name="Unplayed">Each "rig/animation" that was never seen.</param>
public sealed record MonkeyReport(
    int Taps, int Errors, IReadOnlyList<string> Stuck, int PeakObjects, IReadOnlyList<string> Unplayed)
{
    /// <summary>How many objects there were at most in each quarter of the play: it should level off.</summary>
    [JsonIgnore]
    public IReadOnlyList<int> PeaksByQuarter { get; init; } = [];

    [JsonIgnore]
    public bool Passed => Errors == 0 && Stuck.Count == 0;

    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);
}
