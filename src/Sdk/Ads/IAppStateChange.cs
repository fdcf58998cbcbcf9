namespace Oxlo;

public enum AppState { Background, Foreground }

/// <summary>A component that the front door tells when the app goes to the background or comes back.</summary>
public interface IAppStateChange
{
    void OnAppStateChanged(AppState state);
}
