namespace Quorvane.Client.UiKit.Widgets;

/// <summary>Moves a label aside when an icon stands beside it.</summary>
public sealed class UITextIconAlignment : Component
{
    /// <summary>The icon.</summary>
    [Authored] public Image? Icon { get; set; }

    /// <summary>The label.</summary>
    [Authored] public Label Label { get; set; } = null!;

    /// <summary>The label's place without the icon.</summary>
    [Authored] public Transform AnchorCenter { get; set; } = null!;

    /// <summary>The label's place beside the icon.</summary>
    [Authored] public Transform AnchorIconAligned { get; set; } = null!;

    public void Align(bool withIcon)
    {
        var anchor = (withIcon ? AnchorIconAligned : AnchorCenter).LocalPosition;
        Label.Transform.LocalPosition = new Vector3(anchor.X, Label.Transform.LocalPosition.Y, anchor.Z);
    }
}
