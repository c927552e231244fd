namespace Vanelda.Settings;

/// <summary>Implemented by the screens that stay open behind the settings and must follow a language switch.</summary>
public interface ISettingsChanagedEventHandler
{
    void OnLanguageChanaged();
}
