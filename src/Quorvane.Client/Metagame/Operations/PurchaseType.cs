namespace Quorvane.Client.Metagame.Operations;

/// <summary>What kind of thing the shop page is buying.</summary>
public enum PurchaseType
{
    IAP = 0,
    Gold = 1,
    Chest = 2,
}
