/*
 * Gives subscription states integer codes in static readonly fields, which C# reads at run time
 * and does not accept as switch case labels.
 */
namespace com.norlix.stelvane;

/// <summary>The states of a subscription.</summary>
public static class SubscriptionStates
{
    public static readonly int SUBSCRIPTION_UNAVAILABLE = 0;
    public static readonly int SUBSCRIPTION_PURCHASED = 1;
    public static readonly int SUBSCRIPTION_CANCEL = 2;
    public static readonly int SUBSCRIPTION_IN_GRACE_PERIOD = 3;
    public static readonly int SUBSCRIPTION_EXPIRED = 13;
}
