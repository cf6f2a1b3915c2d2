namespace Zorvik.Levels;

/// <summary>
/// A four-character code, guessed in up to four rows of four cells. Each pressed character goes into the next cell,
/// which turns green where it is in the code at that place, yellow where it is in the code at another and gray where
/// it isn't. A row of four greens wins; a fourth row without it fails. Once all sixteen cells are used, presses change
/// nothing.
/// </summary>
sealed class Level522 : LevelBase
{
    const int RowLength = 4;

    /// <summary>One per character: button i stands for character i.</summary>
    public required ButtonExtended[] _buttons;

    /// <summary>Make character i under the node they are given, hidden.</summary>
    public required Func<Node, Node>[] _characters;

    /// <summary>The cells in reading order, each with hidden "green", "yellow" and "gray" children.</summary>
    public required Node[] _cells;

    public int _cnt, _greenCnt;

    /// <summary>The code, as character indices from the first column to the last.</summary>
    public int[] _rightIndexes = [0, 5, 1, 4];

    protected override void Start()
    {
        for (var i = 0; i < _buttons.Length; i++)
        {
            var character = i;
            _buttons[i].onPress.AddListener(() => Pressed(character));
        }
    }

    void Pressed(int i)
    {
        if (_cnt >= _cells.Length) return;
        var cell = _cells[_cnt];
        var copy = _characters[i](Node);
        copy.WorldPosition = cell.WorldPosition;
        copy.Active = true;

        var place = Array.IndexOf(_rightIndexes, i);
        var mark = place < 0 ? "gray" : place == _cnt % RowLength ? "green" : "yellow";
        if (mark == "green") _greenCnt++;
        cell.Find(mark)!.Active = true;

        _cnt++;
        if (_cnt % RowLength != 0) return;
        if (_greenCnt == RowLength)
        {
            foreach (var button in _buttons) button.interactable = false;
            Win(Node, 1.5f);
        }
        else if (_cnt == _cells.Length) Res();
        _greenCnt = 0;
    }
}
