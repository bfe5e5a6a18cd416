/*
 * Moves the footer's highlight, icons and labels along with the pager's normalised position.
 * FollowPager turns the position into two neighbouring tabs and a share between them, blends the
 * selector's anchors, raises both icons and lets ShowLabelAtIndex cross-fade the labels. Buttons,
 * icons and labels must stand in the same order, with at least two buttons.
 */
namespace Quorvane.Client.Lobby.Frame;

public sealed partial class UIFooter
{
    private const int NoLabel = -1;
    private const float RestingInset = 12;
    private const float RaisedTopInset = -6;
    private const float RaisedBottomInset = 30;
    private const float RaisedGrowth = 0.2f;
    private const float LabelReach = 0.45f;
    private const float LabelFadeSeconds = 0.1f;

    private static readonly Color DimmedColor = new(1, 1, 1, 0.5f);

    /// <summary>The highlight under the current tab. It and the tabs are placed by their anchors alone.</summary>
    [Authored] private UiRect _selector = null!;

    private int _labelIndexVisible = NoLabel;

    public void ShowLabelAtIndex(int index)
    {
        // Scrolling asks for the same tab again and again; only a change may restart the fades.
        if (index == _labelIndexVisible)
            return;

        for (var tab = 0; tab < _icons.Count; tab++)
            _icons[tab].Color = tab == index ? Color.White : DimmedColor;

        if (_labelIndexVisible != NoLabel)
        {
            var leaving = _labels[_labelIndexVisible];
            FadeLabel(leaving, 0).OnComplete(() => leaving.Enabled = false);
        }

        _labelIndexVisible = index;
        _labels[index].Color = new Color(1, 1, 1, 0);
        _labels[index].Enabled = true;
        FadeLabel(_labels[index], 1);
    }

    private static Tween FadeLabel(Label label, float alpha)
    {
        // Two fades must not drive one label at once, as when the player swipes back within 0.1
        // seconds.
        Tween.CancelAll(label.Entity);
        return Tween.To(label.Entity, label.Alpha, alpha, LabelFadeSeconds, value => label.Alpha = value).Unscaled();
    }

    /// <param name="nearness">1 while the icon's page is centred, 0 a page away.</param>
    private static void Raise(Image icon, float nearness)
    {
        icon.Rect.LocalScale = Vector3.One * (1 + RaisedGrowth * nearness);
        // The insets stop at their limits but the scale does not: a nearness of 1.1 gives a scale
        // of 1.22.
        icon.Rect.SetTop(Scalar.Lerp(RestingInset, RaisedTopInset, Scalar.Clamp01(nearness)));
        icon.Rect.SetBottom(Scalar.Lerp(RestingInset, RaisedBottomInset, Scalar.Clamp01(nearness)));
    }

    private void FollowPager(float position)
    {
        // With three tabs, position 0.6 gives tab 1.2: left 1, right 2, share 0.2. At position 1
        // the clamp holds left at 1 and the share becomes 1, so right stays inside the list.
        var tab = position * (_buttons.Count - 1);
        var left = Math.Clamp(Scalar.FloorToInt(tab), 0, _buttons.Count - 2);
        var right = left + 1;
        var share = tab - left;

        _selector.AnchorMin = _buttons[left].AnchorMin * (1 - share) + _buttons[right].AnchorMin * share;
        _selector.AnchorMax = _buttons[left].AnchorMax * (1 - share) + _buttons[right].AnchorMax * share;

        foreach (var icon in _icons)
            Raise(icon, 0);

        Raise(_icons[left], 1 - share);
        Raise(_icons[right], share);

        // Between shares of 0.45 and 0.55 neither test holds and the current label stays, which
        // prevents flicker at the midpoint.
        if (MathF.Abs(share) < LabelReach)
            ShowLabelAtIndex(left);
        if (MathF.Abs(tab - right) < LabelReach)
            ShowLabelAtIndex(right);
    }
}
