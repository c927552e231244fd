using System.Security.Cryptography;
using System.Text.Json;

namespace Vanelda.Engine;

/// <summary>
/// What the push client keeps across runs: its token, which is never sent anywhere, and the messages it has raised.
/// </summary>
internal sealed class PushLedger
{
    private const string FileName = "news.json";
    private const int TokenLength = 32;

    private static readonly JsonSerializerOptions Format = new() { RespectNullableAnnotations = true };

    public string Token { get; init; } = RandomNumberGenerator.GetHexString(TokenLength);

    /// <summary>Each as "topic/id".</summary>
    public HashSet<string> Raised { get; init; } = [];

    /// <summary>A ledger that is missing or damaged begins anew.</summary>
    public static PushLedger Read(string dataFolder)
    {
        try
        {
            return JsonSerializer.Deserialize<PushLedger>(Archive.ReadFile(Path.Combine(dataFolder, FileName)), Format) ?? new();
        }
        catch (Exception e) when (e is JsonException or InvalidDataException || WholeFile.IsFileError(e))
        {
            return new();
        }
    }

    public void Write(string dataFolder)
    {
        if (dataFolder != "") WholeFile.Write(Path.Combine(dataFolder, FileName), JsonSerializer.SerializeToUtf8Bytes(this));
    }
}
