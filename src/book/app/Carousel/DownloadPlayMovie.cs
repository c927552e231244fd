namespace Vanelda;

/// <summary>Points the video player beside it at a movie, preferring a copy in the data folder to the built-in one.</summary>
public sealed class DownloadPlayMovie : Component
{
    /// <summary>A file name, or a whole address if it contains "://".</summary>
    public string m_strFileName = "";

    /// <summary>The movie cannot be played. The player has logged why.</summary>
    public bool HasFailed => Player.Error is not null;

    private VideoPlayer Player => Require<VideoPlayer>();

    public bool IsPlaying() => Player.IsPlaying;

    public void SetFileName(string fileName) => m_strFileName = fileName;

    protected override void Start() => Player.Url = m_strFileName.Contains("://") ? m_strFileName : AddressOf(m_strFileName.Trim());

    private string AddressOf(string fileName)
    {
        var copy = $"{Runtime.Host.DataFolder}/{fileName}";
        return File.Exists(copy) ? $"file://{copy}" : $"{Runtime.Resources.Folder}/{fileName}";
    }
}
