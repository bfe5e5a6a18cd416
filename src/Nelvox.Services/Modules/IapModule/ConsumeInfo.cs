namespace Nelvox.Modules.IapModule;

/// <summary>The purchase that a consumption used up.</summary>
public sealed record ConsumeInfo(string Sku, string OrderId);
