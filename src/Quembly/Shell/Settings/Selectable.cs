namespace Quembly.Shell;

/// <summary>One choice of several, with a tick while it is the chosen one.</summary>
public sealed class Selectable : Button
{
    private readonly Image _selection = new("check_on") { Name = "imgSelection", Active = false };

    public Selectable(string caption) => Face.Add(new Panel(Panel.Card)
    {
        new Row
        {
            new Node { new Image("check_off"), _selection },
            new Label(Theme.Heading.LeftAligned(), caption) { Size = new(240, 60) },
        },
    });

    public bool Selected
    {
        get => _selection.Active;
        set => _selection.Active = value;
    }
}
