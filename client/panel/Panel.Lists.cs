namespace Zel.Client.Panels;

// The shape of the current list: rows, optionally followed by a grid of cells, or cut into pages.
public partial class Panel
{
    const int RowHeight = 24, EntriesPerPage = 20, NoSelection = -1;

    public int ITEM_HEIGHT, currentListLength;
    public int selected = NoSelection;
    public int size_tab, newSelected;

    /// <summary>Entries from this one on are cells of a grid.</summary>
    int firstCell = int.MaxValue;

    int cellsPerRow = 1, cellSize;

    bool hasSelection => selected >= 0 && selected < currentListLength;

    int TAB_W_NEW => wScroll / Math.Max(1, size_tab);

    /// <summary>Starts a plain list at the offset that its tab was left at.</summary>
    void setUpList(int rowHeight, int rows, bool resetSelection = true) => setUpGrid(rowHeight, rows, 0, 1, 0, resetSelection);

    /// <summary>Starts a list of rows followed by square cells; <see cref="selected"/> counts through both.</summary>
    void setUpGrid(int rowHeight, int rows, int cells, int cellsPerRow, int cellSize, bool resetSelection = true)
    {
        ITEM_HEIGHT = rowHeight;
        firstCell = cells > 0 ? rows : int.MaxValue;
        this.cellsPerRow = cellsPerRow;
        this.cellSize = cellSize;
        setListLength(rows + cells);
        jumpTo(cmyLast[currentTabIndex]);
        if (resetSelection) selected = NoSelection;
    }

    /// <summary>Follows a list that grew or shrank while on show.</summary>
    void setListLength(int length)
    {
        currentListLength = length;
        scroll.limit = length == 0 ? 0 : Math.Max(0, entryTop(length - 1) + entryHeight(length - 1) - hScroll);
        scroll.scrollTo(scroll.target);
        selected = Math.Min(selected, length - 1);
    }

    /// <summary>Measured from the top of the list.</summary>
    int entryTop(int entry) =>
        entry < firstCell ? entry * ITEM_HEIGHT : firstCell * ITEM_HEIGHT + (entry - firstCell) / cellsPerRow * cellSize;

    int entryHeight(int entry) => entry < firstCell ? ITEM_HEIGHT : cellSize;

    /// <summary>Where an entry is drawn between <see cref="beginList"/> and <see cref="endList"/>.</summary>
    int entryX(int entry) => xScroll + (entry < firstCell ? 0 : (entry - firstCell) % cellsPerRow * cellSize);

    int entryY(int entry) => yScroll + entryTop(entry);

    /// <summary>The entry at a point measured from the list's top left corner; it may lie beyond the list.</summary>
    int entryAt(int x, int y)
    {
        int row = Math.Max(0, y) / ITEM_HEIGHT;
        if (row < firstCell) return row;
        int column = Math.Clamp(x / cellSize, 0, cellsPerRow - 1);
        return firstCell + (y - firstCell * ITEM_HEIGHT) / cellSize * cellsPerRow + column;
    }

    /// <summary>The rows, page bar included, that the current page of so many entries takes.</summary>
    int checkCurrentListLength(int entries)
    {
        if (ModFunc.isInventory)
        {
            size_tab = 0;
            return checkCurrentListLengthNew(entries);
        }
        size_tab = (entries + EntriesPerPage - 1) / EntriesPerPage;
        newSelected = Math.Clamp(newSelected, 0, Math.Max(0, size_tab - 1));
        return Math.Min(EntriesPerPage, entries - newSelected * EntriesPerPage) + 1;
    }

    static int checkCurrentListLengthNew(int entries) => entries + 1;

    /// <summary>Turns to the page whose button is under the pointer, and optionally clears the selection.</summary>
    void setNewSelected(int entries, bool reset)
    {
        newSelected = Math.Max(0, (GameCanvas.px - xScroll) / TAB_W_NEW);
        setListLength(checkCurrentListLength(entries));
        if (reset) selected = NoSelection;
    }

    /// <summary>Whether left and right turn the list's pages instead of the tabs.</summary>
    bool IsTabOption() => size_tab > 0 && (selected == 0 || (selected < 0 && currentTabName.Length == 1));

    /// <summary>Opens a menu below the selected entry.</summary>
    void showRowMenu(MyVector<Command> commands) =>
        GameCanvas.menu.startAt(commands, X, entryY(selected) + entryHeight(selected) - cmy);

    /// <summary>A command that comes back to <see cref="perform"/>.</summary>
    Command command(string caption, int idAction, object? p = null) => new(caption, this, idAction, p);
}
