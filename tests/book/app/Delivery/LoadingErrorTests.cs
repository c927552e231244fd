using Vanelda.Headless;

namespace Vanelda.Tests;

/// <summary>What the user sees of a failed load: the real screens, with the small book on a real server.</summary>
public sealed class LoadingErrorTests : IDisposable
{
    private readonly ScratchFolder site = new();
    private readonly TestServer server;
    private readonly Driver book;

    public LoadingErrorTests()
    {
        Editions.Publish(site.Root, 1);
        server = new(site.Root);
        book = new(new Launch(TestBook.With())
        {
            StopsAtError = false,
            Adjust = host => host with { ContentServer = server.Address },
        });
    }

    public void Dispose()
    {
        book.Dispose();
        server.Dispose();
        site.Dispose();
    }

    [Fact]
    public void EachFailureEndsInTheDialogWhoseButtonLeadsOn()
    {
        server.Trouble = ("contents.json", TestServer.Fault.HtmlPage);
        ConfirmTheDialog(() => server.Trouble = ("pond_objects.hd", TestServer.Fault.Cut));

        book.Choose("pond");
        ConfirmTheDialog(() => Editions.Publish(site.Root, 2, spoiled: "scenes/Pond.json"));

        server.Recover();
        book.Choose("pond");
        ConfirmTheDialog(() => Editions.Publish(site.Root, 3));

        var errorsSoFar = book.Errors.Count;
        book.Enter("pond");
        book.Leave();
        Assert.Empty(book.Errors.Skip(errorsSoFar));
    }

    private void ConfirmTheDialog(Action meanwhile)
    {
        book.WaitUntil(() => book.Runtime.Scenes.Find<DialogHandler>() is not null);
        meanwhile();
        book.Wait(1);
        book.Tap(book.Runtime.Scenes.Find<DialogHandler>()!.SceneObject.Tree()
            .Single(o => o.IsActive && o.Get<Button>() is not null).Name);
        book.WaitUntil(() => book.IsAtCarousel);
    }
}
