/*
 * Builds a macOS application bundle out of a published program folder. Make clears an earlier
 * bundle, moves the content and the program into place, then writes the property list, the package
 * type and the icon. The folder it is given is used up: after the call it exists only as
 * Contents/MacOS inside the bundle.
 */
using System.Buffers.Binary;
using System.Text;
using System.Xml.Linq;
using SkiaSharp;
using Vanelda.Desktop;

namespace Vanelda.Tool;

/// <summary>Turns a published program into the application bundle that macOS opens with a double click.</summary>
public static class MacBundle
{
    public const string Name = "Vanelda.app";
    public const string IconFile = "vanelda.icns";

    /// <summary>The icon's pictures by the type that names each in the icon file: 128 to 1024 pixels square.</summary>
    private static readonly (string Type, int Size)[] IconSizes = [("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    /// <summary>The program goes in Contents/MacOS and its content among the resources, where the system expects data.</summary>
    public static void Make(string program, string bundle)
    {
        if (Directory.Exists(bundle)) Directory.Delete(bundle, recursive: true);
        var contents = Path.Combine(bundle, "Contents");
        var resources = Directory.CreateDirectory(Path.Combine(contents, "Resources")).FullName;
        // The site must leave the program folder before that folder is moved; afterwards this
        // source path would no longer exist.
        Directory.Move(Path.Combine(program, "site"), Path.Combine(resources, "site"));
        Directory.Move(program, Path.Combine(contents, "MacOS"));
        File.WriteAllText(Path.Combine(contents, "Info.plist"), Properties());
        File.WriteAllText(Path.Combine(contents, "PkgInfo"), "APPL????");
        File.WriteAllBytes(Path.Combine(resources, IconFile), Icon());
    }

    private static string Properties()
    {
        // CFBundleExecutable has to match the program's file name in Contents/MacOS, and
        // CFBundleIconFile the icon's name in Resources.
        var entries = new (string Key, object Value)[]
        {
            ("CFBundleName", "Vanelda"),
            ("CFBundleDisplayName", "Vanelda"),
            ("CFBundleIdentifier", "app.vanelda.book"),
            ("CFBundleExecutable", "vanelda"),
            ("CFBundleIconFile", IconFile),
            ("CFBundlePackageType", "APPL"),
            ("CFBundleInfoDictionaryVersion", "6.0"),
            ("CFBundleShortVersionString", AppVersion.Name),
            ("CFBundleVersion", AppVersion.Build),
            ("LSApplicationCategoryType", "public.app-category.kids-games"),
            ("NSHighResolutionCapable", true),
        };
        // Keys and values alternate as siblings. A boolean becomes an empty element named true or
        // false; any other value is the text of a string element.
        var list = new XElement("dict", entries.SelectMany(entry => new[]
        {
            new XElement("key", entry.Key),
            entry.Value is bool flag ? new XElement(flag ? "true" : "false") : new XElement("string", entry.Value),
        }));
        var document = new XDocument(
            new XDeclaration("1.0", "UTF-8", null),
            new XDocumentType("plist", "-//Apple//DTD PLIST 1.0//EN", "http://www.apple.com/DTDs/PropertyList-1.0.dtd", null),
            new XElement("plist", new XAttribute("version", "1.0"), list));
        // XDocument.ToString leaves out the XML declaration, so it is put in front by hand.
        return document.Declaration + "\n" + document + "\n";
    }

    /// <summary>An icon file: its type and length, then each picture as a PNG behind its own type and length.</summary>
    private static byte[] Icon()
    {
        // Encoded in full first, because the file's header states the total length before the
        // first picture.
        var pictures = IconSizes.Select(entry =>
        {
            using var bitmap = WindowIcon.Draw(entry.Size);
            using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            return (entry.Type, Data: png.ToArray());
        }).ToList();
        using var file = new MemoryStream();
        // Each length counts its own 8-byte header: four pictures of 100 bytes would give 8 + 4 ×
        // 108 = 440 here and 108 for each picture.
        Write("icns", 8 + pictures.Sum(picture => 8 + picture.Data.Length));
        foreach (var (type, data) in pictures)
        {
            Write(type, 8 + data.Length);
            file.Write(data);
        }

        return file.ToArray();

        void Write(string type, int length)
        {
            file.Write(Encoding.ASCII.GetBytes(type));
            Span<byte> size = stackalloc byte[4];
            // The icon format stores lengths with the high byte first, whatever the machine's own
            // order.
            BinaryPrimitives.WriteInt32BigEndian(size, length);
            file.Write(size);
        }
    }
}
