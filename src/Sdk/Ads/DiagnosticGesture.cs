namespace Oxlo;

/// <summary>
/// With three fingers down, five taps of a further one open a network's diagnostic tool; with four down, the remote values.
/// </summary>
sealed class DiagnosticGesture
{
    const int TapsNeeded = 5;

    int _devTapCount;

    public void Check(AdBridge bridge)
    {
        var touches = Input.Touches;
        if (touches.Count <= 2)
        {
            _devTapCount = 0;
            return;
        }

        float spread = Vector2.Distance(touches[0].Position, touches[1].Position);
        SdkLog.Info(FormattableString.Invariant($"===> 3 finger trigger {_devTapCount}--{Screen.Width}--{spread}"));
        if (touches.Count > 3 && touches[^1].HasEnded) _devTapCount++;
        if (_devTapCount < TapsNeeded) return;

        _devTapCount = 0;
        if (touches.Count > 4) FireBaseBridge.Instant.ShowDataDebuggerAsync();
        else if (spread < Screen.Width / 2) bridge.GetModule(bridge.Oxlo_Data.MEDIATION_NETWORK).ShowAdDebugger();
        else
        {
            SdkLog.Info("===> Open admob Debugger");
            bridge.GetModule(AD_NETWORK.Admob).ShowAdDebugger();
        }
    }
}
