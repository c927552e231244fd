namespace Vanelda.Engine;

/// <summary>
/// The downloaded bundles, a folder for each name. A download only "arrives"; it replaces the older version when it is kept,
/// so that bundles which belong together change together, and a failed update leaves the offline copies as they were.
/// </summary>
public sealed class BundleCache(Runtime runtime)
{
    public const string FolderName = "Bundles";

    private const string Kept = ".bundle";
    private const string Arrived = ".arrived";

    private readonly string root = Path.Combine(runtime.Host.DataFolder, FolderName);

    /// <summary>A cache in a plain folder is ready from the start.</summary>
    public bool IsReady => true;

    /// <summary>Whether a version of the bundle can be had without the server.</summary>
    public bool Holds(string name) => SafeName.IsPlain(name) && Files(name, "*" + Kept).Length > 0;

    /// <summary>Whether a version of the bundle is kept and still reads as it was stored. It reads the whole file.</summary>
    public bool HoldsWhole(string name) => SafeName.IsPlain(name) && Files(name, "*" + Kept).Any(IsWhole);

    /// <summary>
    /// Gets that version from the cache or else from the server; while the server is unreachable, gets whichever version was
    /// kept. The result is null, with no error, when the server sent something that is not a bundle.
    /// </summary>
    /// <param name="version">Null always asks the server for its present one.</param>
    /// <param name="checksum">What a download must have; 0 for no check.</param>
    public Request<Bundle?> Fetch(string name, string url, string? version, uint checksum)
    {
        var request = new Request<Bundle?>(url);
        if (SafeName.IsPlain(name)) Routine.Start(Fetch(request, name, version, checksum));
        else request.Fail($"\"{name}\" is not allowed as a bundle's name.");
        return request;
    }

    /// <summary>Makes this version the one that is used offline, drops the others, and notes that it was used now.</summary>
    public void Keep(Bundle bundle) => Tidy(() =>
    {
        var kept = PathOf(bundle, Kept);
        if (File.Exists(PathOf(bundle, Arrived))) File.Move(PathOf(bundle, Arrived), kept, overwrite: true);
        if (!File.Exists(kept)) return;
        File.SetLastWriteTimeUtc(kept, runtime.Host.Clock.GetUtcNow().UtcDateTime);
        foreach (var other in Files(bundle.Name, "*").Where(path => path != kept)) File.Delete(other);
    });

    /// <summary>Deletes what was not used for that long, but never while it could not be fetched again.</summary>
    public void RemoveUnusedFor(TimeSpan expiry) => Tidy(() =>
    {
        if (!runtime.Web.IsReachable || !Directory.Exists(root)) return;
        var oldest = runtime.Host.Clock.GetUtcNow() - expiry;
        var files = Directory.GetFiles(root, "*", SearchOption.AllDirectories);
        foreach (var path in files.Where(path => File.GetLastWriteTimeUtc(path) < oldest)) File.Delete(path);
    });

    /// <summary>Deletes every bundle; false if that failed.</summary>
    public bool Clear() => Tidy(() =>
    {
        if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
    });

    private IEnumerable<Wait> Fetch(Request<Bundle?> request, string name, string? version, uint checksum)
    {
        var offline = !runtime.Web.IsReachable;
        foreach (var path in offline ? Files(name, "*" + Kept) : version is null ? [] : Files(name, version + ".*"))
        {
            var reading = runtime.Background.Run(() => ReadStored(name, path));
            yield return reading;
            if (reading.Result is { } stored)
            {
                request.Complete(stored);
                NoteUse(path);
            }
            else Log.Warning($"The cached bundle {path} is damaged. {reading.Error}");
            if (request.IsDone) yield break;
        }
        if (offline)
        {
            request.Fail("The server is unreachable and the cache holds no copy.");
            yield break;
        }

        using var download = runtime.Web.Get(request.Url);
        request.CountAs(download);
        yield return Wait.Until(() => download.IsDone || request.IsDone);
        if (download.Result is { } packed) request.Follow(runtime.Background.Run(() => Accept(name, packed, version, checksum)));
        else request.Fail(download.Error ?? "Cancelled.");
    }

    /// <summary>A copy taken from the cache was used, online or not, and must not expire as if it had lain idle.</summary>
    private void NoteUse(string path)
    {
        try
        {
            File.SetLastWriteTimeUtc(path, runtime.Host.Clock.GetUtcNow().UtcDateTime);
        }
        catch (Exception e) when (WholeFile.IsFileError(e))
        {
            // A cache that cannot be changed cannot be tidied either, so nothing is lost.
        }
    }

    private static bool IsWhole(string path)
    {
        try
        {
            return Bundle.VersionOf(Archive.ReadFile(path)) == Path.GetFileNameWithoutExtension(path);
        }
        catch (Exception e) when (e is InvalidDataException || WholeFile.IsFileError(e))
        {
            return false;
        }
    }

    private Bundle ReadStored(string name, string path)
    {
        var bundle = new Bundle(name, Archive.ReadFile(path), Decoding.For(runtime.Host));
        return bundle.Version == Path.GetFileNameWithoutExtension(path)
            ? bundle
            : throw new InvalidDataException("It has changed.");
    }

    private Bundle? Accept(string name, byte[] packed, string? version, uint checksum)
    {
        if (checksum != 0 && Bundle.ChecksumOf(packed) != checksum) throw new InvalidDataException("The checksum is wrong.");
        Bundle bundle;
        try
        {
            bundle = new Bundle(name, packed, Decoding.For(runtime.Host));
        }
        catch (InvalidDataException)
        {
            return null;
        }
        if (version is not null && bundle.Version != version) throw new InvalidDataException("It is not the manifest's version.");
        WholeFile.Write(PathOf(bundle, Arrived), packed);
        return bundle;
    }

    private string PathOf(Bundle bundle, string state) => Path.Combine(root, bundle.Name, bundle.Version + state);

    /// <summary>The newest first: a process that was killed while keeping a version leaves the older one beside it.</summary>
    private string[] Files(string name, string pattern) => Path.Combine(root, name) is var folder && Directory.Exists(folder)
        ? [.. Directory.GetFiles(folder, pattern, new EnumerationOptions()).OrderByDescending(File.GetLastWriteTimeUtc)]
        : [];

    private bool Tidy(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception e) when (WholeFile.IsFileError(e))
        {
            Log.Warning($"The bundle cache {root} cannot be changed. {e.Message}");
            return false;
        }
    }
}
