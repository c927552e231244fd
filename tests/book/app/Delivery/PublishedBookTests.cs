using Vanelda.Headless;

namespace Vanelda.Tests;

/// <summary>The whole book as the bake publishes it, served over loopback: downloaded once, then read from the device.</summary>
public sealed class PublishedBookTests : IDisposable
{
    private readonly ScratchFolder scratch = new();
    private readonly TestServer server = new(TestBook.Whole.Folder);

    public void Dispose()
    {
        server.Dispose();
        scratch.Dispose();
    }

    [Fact]
    public void The_published_book_is_downloaded_once_and_then_plays_without_the_server()
    {
        Play("forest");
        Assert.Contains("forest_objects.hd", server.Asked);

        server.Asked.Clear();
        Play("forest");

        // Only whether the server answers, the catalogue and the manifest: every bundle is read from the device.
        Assert.Equal(["", "contents.json", "linux"], server.Asked.Distinct().Order());

        server.Dispose();
        Play("forest");
    }

    /// <summary>A whole run, from the splash into the theme and back, in which nothing goes wrong.</summary>
    private void Play(string theme)
    {
        using var book = new Driver(new Launch(TestBook.Whole)
        {
            DataFolder = scratch["data"],
            Adjust = host => host with { ContentServer = server.Address },
        });
        Prefs.SharedInstance.OfferdNotification = Prefs.SharedInstance.DoneStoreReview = true;
        book.Enter(theme);
        book.Leave();
        Assert.Empty(book.Errors);
    }
}
