using SkiaSharp;

namespace Vanelda.Engine;

/// <summary>
/// Plays the video at <see cref="Url"/> as soon as there is one. After the first, frames are decoded only when
/// asked for.
/// </summary>
public sealed class VideoPlayer : Component
{
    private const string FileScheme = "file://";

    private string openedUrl = "";
    private Mp4File? file;
    private SKImage? picture;
    private int pictureNumber;
    private long framesPlayed;
    private bool decoding;

    /// <summary>A path, or "file://" and a path. Changing it starts the new video.</summary>
    public string Url { get; set; } = "";

    public bool Loop { get; set; } = true;

    /// <summary>True once the first picture is there, until the end of a video that does not loop, or a failure.</summary>
    public bool IsPlaying => IsRunning && file != null && Error == null && (Loop || Position < file.FrameCount);

    /// <summary>Why the video could not be opened or played on. It has been logged.</summary>
    public string? Error { get; private set; }

    /// <summary>The picture to draw now. It belongs to the player and is good until the next frame.</summary>
    public SKImage? Frame
    {
        get
        {
            if (file != null && Error == null && !decoding)
            {
                int due = (int)(Loop ? Position % file.FrameCount : Math.Min(Position, file.FrameCount - 1));
                if (due != pictureNumber) Fetch(file, due);
            }

            return picture;
        }
    }

    private long Position => (long)(framesPlayed * file!.FrameRate / Runtime.FramesPerSecond);

    protected override void Update()
    {
        if (Url != openedUrl) Open();
        else if (IsPlaying) framesPlayed++;
    }

    protected override void OnDestroy() => Close();

    private static string PathOf(string url) =>
        !url.StartsWith(FileScheme, StringComparison.Ordinal) ? url
        : File.Exists(url[FileScheme.Length..]) || !Uri.TryCreate(url, UriKind.Absolute, out var uri) ? url[FileScheme.Length..]
        : uri.LocalPath;

    private void Open()
    {
        Close();
        string path = PathOf(openedUrl = Url);
        if (path == "") return;
        if (Runtime.Host.FilmsOptional && !File.Exists(path))
        {
            Error = $"The video \"{path}\" has not been filmed.";
            return;
        }

        Attempt(() =>
        {
            file = new Mp4File(path);
            picture = file.Decode(0);
        });
    }

    private void Fetch(Mp4File from, int number)
    {
        pictureNumber = number;
        if (Runtime.Host.RunsBackgroundInline)
        {
            // A repeatable run must show the same picture however seldom it draws, so it cannot wait a frame for it.
            Attempt(() => Show(from.Decode(number)));
            return;
        }

        decoding = true;
        var operation = Runtime.Background.Run(() => from.Decode(number));
        operation.Then(decoded =>
        {
            decoding = false;
            if (from != file) decoded?.Dispose();
            else if (operation.Error is { } error) Fail(error);
            else Show(decoded);
        });
    }

    private void Attempt(Action reading)
    {
        try
        {
            reading();
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            Fail(error.Message);
        }
    }

    private void Fail(string error) => Log.Error(Error = error);

    private void Show(SKImage? next)
    {
        picture?.Dispose();
        picture = next;
    }

    private void Close()
    {
        file?.Dispose();
        Show(null);
        (file, Error, pictureNumber, framesPlayed) = (null, null, 0, 0);
    }
}
