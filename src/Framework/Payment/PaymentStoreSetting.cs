using Engine.Configuration;
using Engine.Diagnostics;

namespace com.norlix.stelvane;

/// <summary>Which store answers purchases on this machine.</summary>
public enum PaymentStoreKind
{
    /// <summary>The native payment plug-in takes every order and asks the player in its store dialog.</summary>
    Dialog,

    /// <summary>The payment bridge simulates the store: every registered product is bought at once.</summary>
    Instant,

    /// <summary>The stand-alone desktop back-end answers every request itself, with its own store dialog.</summary>
    Stub,
}

/// <summary>The "payment.store" setting: "dialog" (the default), "instant" or "stub".</summary>
public static class PaymentStoreSetting
{
    public const string Key = "payment.store";

    public static PaymentStoreKind Read(Settings settings)
    {
        var value = settings.Find(Key);
        switch (value?.Trim().ToLowerInvariant())
        {
            case null or "" or "dialog":
                return PaymentStoreKind.Dialog;
            case "instant":
                return PaymentStoreKind.Instant;
            case "stub":
                return PaymentStoreKind.Stub;
            default:
                Log.Warning($"The setting {Key} is \"{value}\"; it takes dialog, instant or stub, so the store dialog is used.");
                return PaymentStoreKind.Dialog;
        }
    }
}
