namespace Nelvox.Skarvel;

/// <summary>What a data box holds.</summary>
public interface IData;
