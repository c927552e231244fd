namespace Vanelda.Headless;

/// <summary>How a <see cref="Driver"/> starts the book.</summary>
public sealed record Launch(BakedSite Site)
{
    /// <summary>The theme to go straight into, by its folder's name. Without one the run begins at the splash.</summary>
    public string? Theme { get; init; }

    public ScreenSize Screen { get; init; } = new(1920, 1080);

    public int Seed { get; init; } = 1;

    /// <summary>One of the book's language codes. Without one the platform's language decides.</summary>
    public string? Language { get; init; }

    /// <summary>A folder that outlives the run. Without one the run gets a fresh one and deletes it afterwards.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Whether a logged error that was not expected throws, as tests want, or is only noted.</summary>
    public bool StopsAtError { get; init; } = true;

    public bool RecordsSound { get; init; }

    /// <summary>Changes anything else about the host, such as the platform's answers or the content server.</summary>
    public Func<Host, Host> Adjust { get; init; } = host => host;

    /// <summary>What the run begins with, when that is not the book's splash.</summary>
    public Action<Runtime> Begin { get; init; } = Book.Launch;
}
