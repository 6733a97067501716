using Engine.Diagnostics;
using Engine.Native;

namespace com.norlix.stelvane;

public sealed partial class StelvanPaymentAndroidMgr
{
    // The plug-in's bridge object: made by constructing its class and asking the class for its
    // instance. Some calls keep it, the others fetch it afresh, as the plug-in expects.
    private static INativeInstance? FetchBridge()
    {
        var bridgeClass = new NativeClass(AndroidConfig.MGR_CLASS_NAME);
        bridgeClass.New();
        return bridgeClass.CallStatic<INativeInstance>("GetInstance");
    }

    private INativeInstance? KeptBridge() => mBridgeInstance ??= FetchBridge();

    /// <summary>An instance call on the plug-in; a missing plug-in or one that fails answers nothing.</summary>
    private static object? CallPlugin(INativeInstance? bridge, string method, params object?[] args)
    {
        if (bridge is null)
        {
            Log.Warning($"[StelvanePaymentAndroidMgr] No payment plug-in for {method}.");
            return null;
        }

        try
        {
            return bridge.Call(method, args);
        }
        catch (Exception e)
        {
            Log.Error($"[StelvanePaymentAndroidMgr] The payment plug-in failed in {method}: {e.Message}");
            return null;
        }
    }

    /// <summary>Asks the plug-in to write its inventory.</summary>
    public void SavePaymentState() => CallPlugin(FetchBridge(), "SaveInventory");

    public void ShowSystemAlert(string title, string desc)
    {
        Log.Warning(title + ":" + desc);
        CallPlugin(KeptBridge(), "ShowAlartDialog", title, desc);
    }

    private string Internal_ReadFromAssets(string configName)
    {
        Log.Info("[PAYMENTMGR] Internal_ReadFromAssets:" + configName);
        var text = CallPlugin(FetchBridge(), "ReadTextFileFromAssets", configName) as string ?? string.Empty;
        Log.Info(text);
        return text;
    }
}
