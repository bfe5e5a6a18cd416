/*
 * Each test places templates on one layer, brings them into a telling state by input or by calls,
 * and ends in Save, which lets time pass, writes the picture and audits the text. Only the audit
 * is asserted on the look; the pictures themselves are for the eye. The list test also supplies
 * its own row template, which RankRow fills in.
 */
namespace Quorvane.Desktop.Tests.Painting;

/// <summary>Writes the sheets by which the theme is judged, and checks that all their text can be read.</summary>
public sealed class UiSheetTests : IDisposable
{
    /// <summary>
    /// The RankRow key attaches the class of that name below, and the children's names are the
    /// paths its Show looks up. A rename must be made in both places.
    /// </summary>
    private const string Row = """
        extends: UiPanel
        rect: { anchor: top, size: [870, 140] }
        RankRow:
        children:
          Rank: { extends: UiText, with: { color: "#FFC93C" }, rect: { anchor: left, pos: [20, 4], size: [130, 70] } }
          Name: { extends: UiText, with: { align: Left }, rect: { anchor: left, pos: [170, 4] } }
          Score: { extends: UiCounter, with: { icon: icon-trophy }, rect: { anchor: right, pos: [-24, 4], size: [230, 72] } }
        """;

    private readonly TestWorld _world = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so this must stay below _world: the layer needs a
    /// world to stand in.
    /// </summary>
    private readonly Entity _layer = UiStage.Layer();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Widgets()
    {
        _layer.Place("WidgetSheet");
        _world.Frames(1);
        _world.Tap("Form/Name");
        _world.Type("João");
        // The stick is not released, so it is still pushed aside when the picture is taken.
        _world.Drag("Stick", new Vector2(90, 60), release: false);
        Save("ui-widgets", after: 0.1f);
    }

    [Fact]
    public void DialogAndToast()
    {
        _layer.Place("WidgetSheet");
        _layer.Place("UiMessageDialog").Require<PopupGenericMessage>().Show(
            "Leave the match?",
            "Your team will fight on without you, and you will earn no trophies.",
            messageButtonA: "Stay",
            messageButtonB: "Leave",
            finePrint: "A bot takes your place.");
        _layer.Place("UiToast").Require<MessageView>().SetupLocalizedMessage("Not enough gems", ToastMessageType.Error);
        Save("ui-dialog", after: 0.5f);
    }

    [Fact]
    public void TutorialOverlay()
    {
        _layer.Place("WidgetSheet");
        var overlay = _layer.Place("UiTutorialOverlay").Require<UITutorialHandler>();
        // A frame passes first, so that the position of the Skip button read below is one that has
        // been laid out.
        _world.Frames(1);
        overlay.SetMessageActive(true, "Tap the button to open your first chest right away!");
        overlay.SetTutorialHandActive(true, _world.FindUi("Skip").Transform.Position, flipped: true, 1.4f, 1);
        overlay.SetJoystickHandActive(true);
        overlay.SetHoldPhoneActive(true);
        Save("ui-tutorial", after: 0.7f);
    }

    [Fact]
    public void ListOfAThousandRows()
    {
        _layer.Place("WidgetSheet");
        var list = _layer.Place("ListSheet").GetInChildren<ReusableScroll>()!;
        // The list counts from 0 and ranks from 1, so index 640 shows as rank 641 with a score of
        // 5000 - 4 × 641 = 2436.
        list.Setup(UiStage.Template(Row), null, (row, index) => ((RankRow)row).Show(index + 1));
        list.Prepare(1000, 10);
        // Starting deep in the list shows that rows are filled for where they stand and not only
        // from the top.
        list.MoveIndexToTop(640, 60);
        Save("ui-list", after: 0.1f);
    }

    [Fact]
    public void Effects()
    {
        _layer.Place("EffectSheet");
        Save("ui-effects", after: 0.9f);
    }

    /// <summary>
    /// The wait differs from sheet to sheet because it picks the moment of the animations that is
    /// pictured. The picture is written before the audit is asserted, so a failing sheet can still
    /// be looked at.
    /// </summary>
    private void Save(string name, float after)
    {
        _world.Run(after);
        UiSnapshot.Save(name);
        Assert.Empty(TextAudit.Problems());
    }

    public sealed class RankRow : ReusableScrollItem
    {
        public void Show(int rank)
        {
            Entity.FindChild("Rank")!.Require<Label>().Text = $"{rank}";
            Entity.FindChild("Name")!.Require<Label>().Text = $"Challenger {rank}";
            // Scores fall from 4996 at rank 1 to 1000 at rank 1000, so each of the thousand rows
            // has four digits.
            Entity.FindChild("Score/Text")!.Require<Label>().Text = $"{5000 - 4 * rank}";
        }
    }
}
