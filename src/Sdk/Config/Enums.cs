namespace Oxlo;

// The value names of these enumerations are also used as text: in event names, class names and log lines.

public enum AD_TYPE { Aoa, Banner, Inter, Reward, Native, MRecs, Collapse, NativeOverlay }

/// <summary><see cref="Base"/> is the SDK's own network of fake ads.</summary>
public enum AD_NETWORK { Base, Max, Admob, IronSource, Yandex, Pangle }

/// <summary>What a show's callback is told. <see cref="None"/> is a refusal; <see cref="Watched"/> earns a reward.</summary>
public enum AdUnitState { None, PreOpen, Open, Click, Watched, Closed, Interupt, Impression }

public enum AdUnitEvent
{
    OnLoaded, OnLoadFailed, OnShowed, OnShowFailed, OnClick, OnClosed, OnImpression, OnPaid, OnRewarded, OnPreOpen, OnInterrupt, OnLoad,
}

public enum BannerPosition
{
    Custom = -1, TopLeft, TopCenter, TopRight, Centered, CenterLeft, CenterRight, BottomLeft, BottomCenter, BottomRight,
}

public enum LevelState { win, lose, skip }
