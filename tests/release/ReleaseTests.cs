/*
 * Makes the release archives once, then checks them in two ways. Two tests read the archives
 * without unpacking them: the layout, permissions and libraries for each platform, and the macOS
 * bundle down to the bytes of its program and icon. The other two unpack an archive into a scratch
 * folder and start its program on a virtual display. There a headless twin with the same content
 * and screen size first rehearses the stages that the real program must then reach, and afterwards
 * the test looks at the exit code, the log and the files left behind.
 */
using System.Buffers.Binary;
using System.Formats.Tar;
using System.IO.Compression;
using System.Xml.Linq;
using Vanelda.Headless;
using Vanelda.Tool;

namespace Vanelda.Tests;

/// <summary>The archives that a family downloads, unpacked and started as they would be, with nothing else to lean on.</summary>
public sealed class ReleaseTests(ReleaseTests.Archives archives) : IClassFixture<ReleaseTests.Archives>, IDisposable
{
    /// <summary>
    /// The twin, the virtual display and the started program all take this size, so that what is
    /// rehearsed matches what is shown.
    /// </summary>
    private static readonly ScreenSize Screen = new(1280, 720);

    /// <summary>A first start under Wine also makes the Windows user's folders, which takes a while.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>Where a family might unpack it: a name with a space and a letter beyond ASCII.</summary>
    private const string Unpacked = "Downloads/Neue Bücher";

    /// <summary>
    /// The test class is constructed anew for each test case, so each has its own folder, while the
    /// archives are shared.
    /// </summary>
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("linux-x64", "linux", "vanelda", "libSDL3.so libSkiaSharp.so libHarfBuzzSharp.so libcoreclr.so")]
    [InlineData("win-x64", "windows", "vanelda.exe", "SDL3.dll libSkiaSharp.dll libHarfBuzzSharp.dll coreclr.dll")]
    [InlineData("osx-arm64", "osx", "vanelda", "libSDL3.dylib libSkiaSharp.dylib libHarfBuzzSharp.dylib libcoreclr.dylib")]
    public void Each_archive_holds_a_program_with_its_platforms_libraries_and_only_the_content_that_it_reads(
        string runtime, string platform, string executable, string libraries)
    {
        var target = new Target(runtime);
        var entries = Entries(archives.Of(target));
        // On macOS the program and the site lie in separate folders of the bundle; elsewhere both
        // lie under one folder named after the target.
        var top = target.IsMac ? "Vanelda.app/Contents/" : target.Name + "/";
        var program = target.IsMac ? top + "MacOS/" : top;
        var site = target.IsMac ? top + "Resources/site/" : top + "site/";

        Assert.Equal($"vanelda-{AppVersion.Name}-{runtime}", target.Name);
        // Folder entries count as well: one for "Vanelda.app/" alone would fail, being shorter
        // than the required start.
        Assert.All(entries.Keys, name => Assert.StartsWith(top, name));
        Assert.True(entries.TryGetValue(program + executable, out var mode), $"{executable} is missing.");
        // HasFlag with two bits combined asks for both of them.
        if (!target.IsWindows) Assert.True(mode.HasFlag(UnixFileMode.UserExecute | UnixFileMode.OtherExecute));
        Assert.All(libraries.Split(' '), library => Assert.Contains(program + library, entries.Keys));
        Assert.DoesNotContain(entries.Keys, name => name.EndsWith(".pdb") && Path.GetFileName(name).StartsWith("lib"));
        Assert.Contains(site + "builtin/resources.bundle", entries.Keys);
        Assert.Contains(site + $"production/{AppVersion.Name}/json/contents.json", entries.Keys);
        // The path "top/bundle/linux/file" yields "linux", the part after "bundle". Folder entries
        // end in a slash, so their last part is empty and they are passed over. A second
        // platform's content would add a second name to the list.
        Assert.Equal(
            [platform],
            entries.Keys.Select(name => name.Split('/')).Where(parts => parts.Contains("bundle") && parts[^1] != "")
                .Select(parts => parts[Array.IndexOf(parts, "bundle") + 1]).Distinct());
    }

    [Fact]
    public void The_macOS_archive_is_an_application_bundle_with_its_properties_icon_and_signed_program()
    {
        using var zip = ZipFile.OpenRead(archives.Of(new Target("osx-arm64")));
        byte[] Read(string name)
        {
            using var stream = zip.GetEntry("Vanelda.app/Contents/" + name)?.Open() ?? throw new FileNotFoundException(name);
            // An entry's stream unpacks as it is read, so it is copied to memory to get an array
            // that can be indexed.
            using var copy = new MemoryStream();
            stream.CopyTo(copy);
            return copy.ToArray();
        }

        var dictionary = XDocument.Parse(System.Text.Encoding.UTF8.GetString(Read("Info.plist"))).Root!.Element("dict")!;
        // A property list puts each value right after its key. The cast holds because parsing
        // drops the white space between elements by default; if it were kept, the next node would
        // be text.
        var properties = dictionary.Elements("key").ToDictionary(key => key.Value, key => (XElement)key.NextNode!);
        Assert.Equal("APPL", properties["CFBundlePackageType"].Value);
        Assert.Equal(AppVersion.Name, properties["CFBundleShortVersionString"].Value);
        // A boolean is an empty element named "true" or "false", so its name is compared and not
        // its content.
        Assert.Equal("true", properties["NSHighResolutionCapable"].Name.LocalName);
        Assert.Matches(@"^[a-z]+(\.[a-z]+)+$", properties["CFBundleIdentifier"].Value);

        // The kernel runs only arm64 code that carries a signature, even one made without a certificate.
        var program = Read("MacOS/" + properties["CFBundleExecutable"].Value);
        const uint ArmProgram = 0xFEEDFACF, Arm64 = 0x0100000C, Executable = 2, Signature = 0x1D;
        Assert.Equal((ArmProgram, Arm64, Executable), (Word(program, 0), Word(program, 4), Word(program, 12)));
        Assert.Contains(Signature, LoadCommands(program));

        var icon = Read("Resources/" + properties["CFBundleIconFile"].Value);
        Assert.Equal("icns", System.Text.Encoding.ASCII.GetString(icon, 0, 4));
        // The length in the icon's header covers the whole file, header included.
        Assert.Equal(icon.Length, BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(4)));
        var pictures = new List<(int Width, int Height)>();
        // After the 8 bytes of the file's header, each picture has its own 8: a type and a length
        // that includes them. A length of 1008 at offset 8 means 1000 bytes of picture from 16 and
        // the next header at 1016.
        for (var at = 8; at < icon.Length; at += BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(at + 4)))
        {
            using var picture = SkiaSharp.SKBitmap.Decode(icon.AsSpan(at + 8, BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(at + 4)) - 8));
            pictures.Add((picture.Width, picture.Height));
        }

        // The order in the file counts too, from the smallest to the largest.
        Assert.Equal([(128, 128), (256, 256), (512, 512), (1024, 1024)], pictures);
    }

    [Fact]
    public void The_linux_archive_unpacked_anywhere_plays_a_theme_with_an_empty_environment_and_writes_only_its_data_folder()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It needs an X server.");
        var target = new Target("linux-x64");
        var unpacked = Directory.CreateDirectory(folder[Unpacked]).FullName;
        using (var tar = new ChildProcess("tar", ["-xzf", archives.Of(target), "-C", unpacked])) Assert.Equal(0, tar.Finish().ExitCode);
        // Taken before the program starts, to show afterwards that it has added, removed or
        // resized nothing beside itself.
        var shipped = Listing(unpacked);
        var stages = new StageWatch(Screen, Patience);
        using var twin = new Driver(new Launch(TestBook.Whole) { Screen = Screen });
        // The rehearsals follow the path that the clicks take later. Each is made while the twin
        // stands at that stage, so they cannot be reordered around the choice and the tap.
        var carousel = stages.Rehearse(twin, "the carousel", "PlayForest");
        twin.Choose("forest");
        var firstPlay = stages.Rehearse(twin, "the first-play panel", "PlayStartButton");
        twin.Tap(firstPlay.Button);
        var page = stages.Rehearse(twin, "the page", "CloseButton");

        // A new, empty home lets every file that is found there later be put down to this run.
        var home = Directory.CreateDirectory(folder["home"]).FullName;
        using var display = new VirtualDisplay(Screen, folder.Root);
        using var book = new ChildProcess(
            Path.Combine(unpacked, target.Name, target.Executable), ["--size", $"{Screen}"],
            new() { ["DISPLAY"] = display.Name, ["HOME"] = home }, alone: true);
        stages.Await(display, book, carousel);
        stages.Pass(display, book, carousel, "click 1", firstPlay);
        stages.Pass(display, book, firstPlay, "click 1", page);
        // The pattern is anchored to match the whole window title. Parsing accepts a single
        // number, so finding no window, or several, fails here.
        display.AskToClose(long.Parse(display.Do("search --name ^Vanelda$")));

        // Finish comes after the request to close, since the program would otherwise have no
        // reason to end.
        var (exitCode, log) = book.Finish();
        Assert.DoesNotContain(log, line => line.StartsWith("error"));
        Assert.Equal(0, exitCode);
        Assert.Equal(shipped, Listing(unpacked));
        var data = Path.Combine(".local", "share", "Vanelda");
        Assert.True(File.Exists(Path.Combine(home, data, "preferences.json")));

        // Besides its own data, only the system's sound and graphics libraries may leave their settings and caches.
        var elsewhere = Directory.EnumerateFiles(home, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(home, path)).Where(path => !path.StartsWith(data));
        Assert.All(elsewhere, path => Assert.Matches(@"^\.(cache|config/pulse)/", path));
    }

    [Fact]
    public void The_windows_archive_under_wine_reaches_the_carousel_and_keeps_its_data_in_the_users_application_data()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It needs an X server and Wine.");
        var target = new Target("win-x64");
        var unpacked = folder[Unpacked];
        // This creates the destination itself, unlike tar, which needs an existing folder.
        ZipFile.ExtractToDirectory(archives.Of(target), unpacked);
        var stages = new StageWatch(Screen, Patience);
        using var twin = new Driver(new Launch(TestBook.Whole) { Screen = Screen });
        var carousel = stages.Rehearse(twin, "the carousel", "PlayForest");

        // Wine fills this folder at its first start; inside the scratch folder it stays apart from
        // any Wine setup of the user who runs the tests.
        var prefix = folder["wine"];
        using var display = new VirtualDisplay(Screen, folder.Root);
        var environment = new Dictionary<string, string?>
        {
            ["DISPLAY"] = display.Name,
            ["HOME"] = Directory.CreateDirectory(folder["home"]).FullName,
            ["PATH"] = "/usr/bin:/bin",
            // Wine turns the Linux path into a Windows one by the locale's character set, which Windows paths do not need.
            ["LANG"] = "C.UTF-8",
            ["WINEPREFIX"] = prefix,
            ["WINEDEBUG"] = "-all",
            // Wine cannot yet give the runtime memory that turns from written to run.
            ["DOTNET_EnableWriteXorExecute"] = "0",
        };
        try
        {
            using var book = new ChildProcess(
                "wine", [Path.Combine(unpacked, target.Name, target.Executable), "--size", $"{Screen}"], environment, alone: true);
            stages.Await(display, book, carousel);
            display.AskToClose(long.Parse(display.Do("search --name ^Vanelda$")));
            var (exitCode, log) = book.Finish();
            Assert.DoesNotContain(log, line => line.StartsWith("error"));
            Assert.Equal(0, exitCode);
            // Wine names its Windows user after the Unix user.
            var data = Path.Combine(prefix, "drive_c", "users", Environment.UserName, "AppData", "Local", "Vanelda");
            Assert.True(File.Exists(Path.Combine(data, "preferences.json")), $"{data} has no preferences.");
        }
        finally
        {
            // The server outlives the program and is found by its WINEPREFIX, so this call needs
            // the same environment. It stands in the finally block so that a failed assertion does
            // not leave it running in a folder about to be deleted.
            using var server = new ChildProcess("wineserver", ["-k"], environment, alone: true);
            server.Finish();
        }
    }

    /// <summary>Every file and folder of an archive with its permissions, by its path inside.</summary>
    private static Dictionary<string, UnixFileMode> Entries(string archive)
    {
        if (archive.EndsWith(".zip"))
        {
            using var zip = ZipFile.OpenRead(archive);
            // The upper 16 bits hold the Unix mode. For 0x81ED0000 the low nine bits are 0x1ED,
            // octal 755, which includes both execute bits; the file type bits above them do not
            // disturb HasFlag.
            return zip.Entries.ToDictionary(entry => entry.FullName, entry => (UnixFileMode)(entry.ExternalAttributes >> 16));
        }

        using var file = File.OpenRead(archive);
        using var tar = new TarReader(new GZipStream(file, CompressionMode.Decompress));
        // A name that occurs twice keeps its last mode here, whereas the zip branch would throw.
        var entries = new Dictionary<string, UnixFileMode>();
        while (tar.GetNextEntry() is { } entry) entries[entry.Name] = entry.Mode;
        return entries;
    }

    private static uint Word(byte[] data, int at) => BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(at));

    private static IEnumerable<uint> LoadCommands(byte[] program)
    {
        // The commands start right after the header, which holds their number at offset 16. Each
        // opens with its type, then its size: one of 72 bytes at offset 32 puts the next at 104.
        const int HeaderSize = 32;
        for (int i = 0, at = HeaderSize; i < Word(program, 16); i++, at += (int)Word(program, at + 4)) yield return Word(program, at);
    }

    /// <summary>
    /// Paths are relative and sorted, so two listings are equal when the same files have the same
    /// lengths. Empty folders do not appear.
    /// </summary>
    private static SortedDictionary<string, long> Listing(string folder) => new(Directory
        .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .ToDictionary(path => Path.GetRelativePath(folder, path), path => new FileInfo(path).Length));

    /// <summary>The three archives, made once for all these tests as the release command makes them.</summary>
    public sealed class Archives : IDisposable
    {
        private readonly ScratchFolder folder = new();

        /// <summary>
        /// The test framework constructs the fixture once, before the first test of the class, so a
        /// failure to make the archives fails all of them.
        /// </summary>
        public Archives() => Releases.Make(TestBook.Whole, folder.Root);

        public string Of(Target target) => Path.Combine(folder.Root, target.ArchiveName);

        public void Dispose() => folder.Dispose();
    }
}
