namespace Quorvane.Engine.Ui.Routing;

/// <summary>An enabled component of this kind makes its entity's rectangle take hits. Everything else is decoration.</summary>
public interface IPointerTarget;
