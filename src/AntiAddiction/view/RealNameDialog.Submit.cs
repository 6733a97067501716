using com.norlix.svaddiction.entity;
using com.norlix.svaddiction.services;
using com.norlix.svaddiction.utils;
using Engine.Diagnostics;
using Engine.Net;
using Engine.UI.Graphics;
using HttpService = com.norlix.svaddiction.services.HttpService;

namespace com.norlix.svaddiction.view;

public sealed partial class RealNameDialog
{
    public const string InvalidInputText = "请输入有效姓名";

    /// <summary>At least two characters, each a common Chinese character or the middle dot of compound names.</summary>
    public static bool IsValidName(string name)
        => name.Length >= 2 && name.All(static c => c is (>= '\u4E00' and <= '\u9FA5') or '\u00B7');

    /// <summary>The name and number are checked on the device; only a valid pair is sent. Neither is ever logged.</summary>
    private void OnSubmitClicked()
    {
        var name = (et_name?.Text ?? "").Trim();
        var identify = (et_identify?.Text ?? "").Trim();
        if (IsValidName(name) && UnitUtils.checkIdentify(identify))
        {
            onSubmit(name, identify);
        }
        else
        {
            AAKRoot.showToast(InvalidInputText);
        }
    }

    /// <summary>Sends the registration with the number as typed (letter case kept) and waits for the answer.</summary>
    public void onSubmit(string name, string identify)
    {
        SetWait(true);
        HttpService.postHttpRegister(
            identify,
            name,
            AntiAddictionCore.getInstance().getBundleID(),
            new SrvRegisterListener(OnRegisterReply, OnRegisterFailed),
            new SrvMessageListener(CommonConfig.getInstance().updateFromMaps));
    }

    private void OnRegisterReply(RegisterResponseData reply)
    {
        SetWaitIfAlive(false);
        if (reply.isIsok())
        {
            Log.Info("postHttpRegister isok");
            onResultListener?.OnCallback(true, reply);
            dismiss(true);
        }
        else
        {
            Log.Info("postHttpRegister not valid id");
            onResultListener?.OnCallback(false, reply);
        }
    }

    private void OnRegisterFailed(string msg)
    {
        SetWaitIfAlive(false);
        Log.Error("RealNameDialog: postHttpRegister :" + msg);
        onResultListener?.OnCallback(false, null);
    }

    private void SetWaitIfAlive(bool wait)
    {
        if (this)
        {
            SetWait(wait);
        }
    }
}
