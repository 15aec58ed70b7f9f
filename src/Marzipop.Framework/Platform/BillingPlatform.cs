namespace Marzipop.Framework;

/// <summary>The billing side of the platform: the Android-side purchase object, present only where a phone build gives one.</summary>
public sealed class BillingPlatform
{
    public static BillingPlatform Current => Runtime.Current.Service<BillingPlatform>();

    /// <summary>The Android-side purchase object; null where there is none (the desktop, or an Android build without it).</summary>
    public IAndroidPurchase? AndroidPurchase { get; set; }

    /// <summary>The second Android-side purchase class, which nothing in the game starts; null where there is none.</summary>
    public IGooglePurchase? GooglePurchase { get; set; }
}
