namespace Oxlo;

/// <summary>A view that displays a native ad.</summary>
public interface INativeAdView
{
    GameObject GameObject { get; }

    /// <summary>Lays the view out over a part of its parent, given as fractions of it.</summary>
    void Show(int ID, float MinX, float MinY, float MaxX, float MaxY);
}

/// <summary>Native views by unit index, and then by view template index.</summary>
public sealed class DictNativeObject : Dictionary<int, Dictionary<int, INativeAdView>>;

/// <summary>What the front door needs of a native module to place its views.</summary>
public interface INativeViewSource
{
    DictNativeObject NativeObjects { get; }

    /// <summary>Makes or refreshes the view of a unit, and tells whether it was filled with a loaded ad.</summary>
    bool CreateNativeAd(int adNativeID, int prefabID);
}
