namespace Quorvane.Engine.Content;

/// <summary>Named content that everything which refers to it shares.</summary>
public abstract class Asset : EngineObject;
