namespace Brellwick.Engine.Ui;

/// <summary>One choice out of a list that opens over everything else.</summary>
public sealed class DropDown : Control
{
    const float Everywhere = -10_000;

    readonly List<Button> entries = [];

    public int Index { get; set; }

    /// <summary>The layer that holds the entries; it covers the drop-down's own box.</summary>
    public Canvas List => field ??= CreateList();

    /// <summary>Only for choices the player makes.</summary>
    public event Action<int>? Changed;

    /// <summary>Makes a button on the list stand for the next index.</summary>
    public void AddEntry(Button entry)
    {
        var index = entries.Count;
        entries.Add(entry);
        entry.Clicked = () =>
        {
            Index = index;
            Close();
            Changed?.Invoke(index);
        };
    }

    internal override void Activate()
    {
        List.Active = true;
        Scene.Ui.Focus = entries.ElementAtOrDefault(Index);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (entries.Count > 0) List.Active = false;
    }

    void Close()
    {
        List.Active = false;
        Scene.Ui.Focus = this;
    }

    Canvas CreateList()
    {
        var list = Add(new Canvas { Order = Canvas.Order + 1, Modal = true }, "List", active: false);
        list.Add(new Button { Box = Box.Inset(Everywhere), Focusable = false, Clicked = Close }, "Outside");
        return list;
    }
}
