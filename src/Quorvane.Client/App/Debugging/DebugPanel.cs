/*
 * Builds the options list once by reflection, when the panel is created, and afterwards only
 * refreshes the values. Members are grouped by their category attribute, and each group gets a
 * heading, its buttons and then its property rows. Showing the panel, pressing a button or a
 * PropertyChanged event makes all rows read their values again.
 */
using System.Reflection;
using Category = System.ComponentModel.CategoryAttribute;

namespace Quorvane.Client.App.Debugging;

/// <summary>Lists the members of <see cref="DebugOptions"/> by group: a button for each action and a row for each property.</summary>
public sealed class DebugPanel : Popup
{
    /// <summary>
    /// DeclaredOnly keeps out what is inherited from object, such as ToString, and Instance keeps
    /// out statics such as Current.
    /// </summary>
    private const BindingFlags Options = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    /// <summary>The column that the groups go into.</summary>
    [Authored] private Entity _list = null!;

    /// <summary>A group's title.</summary>
    [Authored] private Template _heading = null!;

    /// <summary>The grid of one group's action buttons.</summary>
    [Authored] private Template _actionGrid = null!;

    /// <summary>A button with a label.</summary>
    [Authored] private Template _actionButton = null!;

    /// <summary>A <see cref="DebugPropertyRow"/>.</summary>
    [Authored] private Template _propertyRow = null!;

    private readonly List<DebugPropertyRow> _rows = [];

    protected override void OnCreate()
    {
        // Property and event accessors are methods with special names, so they would otherwise
        // appear as buttons. The event itself is neither a property nor a method and drops out
        // too.
        var members = typeof(DebugOptions).GetMembers(Options)
            .Where(member => member is PropertyInfo or MethodInfo { IsSpecialName: false });
        var groups = members.GroupBy(member => member.GetCustomAttribute<Category>()?.Category);
        // False sorts before true, so members without a category, such as Quit, come last and
        // without a heading. The sort is stable and leaves the other groups in the order found.
        foreach (var group in groups.OrderBy(group => group.Key is null))
            AddGroup(group.Key, group);
        DebugOptions.Current.PropertyChanged += (_, _) => Refresh();
    }

    protected override void DoShow()
    {
        Refresh();
        DoShowScaling();
    }

    protected override void DoHide(Action? onDidHide) => DoHideScaling(onDidHide);

    private void AddGroup(string? title, IEnumerable<MemberInfo> members)
    {
        if (title is not null)
            _heading.Instantiate(_list).Require<Label>().Text = title;

        // The grid is made at the first action, so a group with only properties, such as
        // Networking, gets no empty grid.
        Entity? grid = null;
        foreach (var action in members.OfType<MethodInfo>())
            AddAction(action, grid ??= _actionGrid.Instantiate(_list));
        foreach (var property in members.OfType<PropertyInfo>())
        {
            var row = _propertyRow.Instantiate(_list).Require<DebugPropertyRow>();
            row.Bind(property);
            _rows.Add(row);
        }
    }

    private void AddAction(MethodInfo action, Entity grid)
    {
        var button = _actionButton.Instantiate(grid);
        button.Name = action.Name;
        button.GetInChildren<Label>()!.Text = DebugPropertyRow.Caption(action);
        // CreateDelegate throws unless the method takes no arguments and returns void, so every
        // public method of the options must have that shape. Refresh is appended and runs after
        // the action.
        button.Require<Button>().OnClick.Add(action.CreateDelegate<Action>(DebugOptions.Current) + Refresh);
    }

    private void Refresh() => _rows.ForEach(row => row.Refresh());
}
