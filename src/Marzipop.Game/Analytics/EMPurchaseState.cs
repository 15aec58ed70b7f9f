namespace Marzipop.Game.Analytics;

/// <summary>A step of a purchase. Written into log lines by member name.</summary>
public enum EMPurchaseState
{
    launchpayment = 0,
    closepayment = 1,
    paymentsuccessful = 2,
    paymentfailure = 3,
}
