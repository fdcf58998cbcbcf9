namespace Emberhop.Engine;

/// <summary>What lies below this object is neither drawn nor pressed outside its rectangle. Screen canvases only.</summary>
public class ClipMask : Widget;
