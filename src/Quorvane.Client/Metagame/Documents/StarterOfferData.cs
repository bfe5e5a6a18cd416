namespace Quorvane.Client.Metagame.Documents;

/// <summary>The stored window of the shop's special offer, in seconds since 1970 on the device clock.</summary>
public sealed class StarterOfferData : PersistentData<StarterOfferData>
{
    [Stored] private long _timestampSpecialOffer;

    public bool HasShowShopAnimation { get; set; }

    /// <summary>When the window opened; the first read opens it.</summary>
    public long TimestampSpecialOffer
    {
        get
        {
            if (_timestampSpecialOffer == 0)
                ResetTimestampSpecialOffer();

            return _timestampSpecialOffer;
        }
    }

    public void ResetTimestampSpecialOffer() => _timestampSpecialOffer = Utils.TimestampNow();

    public long SpecialOfferRemainingTime(long offerDuration) => offerDuration + TimestampSpecialOffer - Utils.TimestampNow();

    public bool IsSpecialOfferAvailable(long offerDuration) => SpecialOfferRemainingTime(offerDuration) > 0;

    public bool IsSpecialOfferUnlocked() => true;

    protected override void OnDeserializing()
    {
        _timestampSpecialOffer = 0;
        HasShowShopAnimation = false;
    }
}
