namespace Brimlet.Platform.Ui;

/// <summary>What may be typed into a text field.</summary>
public enum ContentType
{
    Standard,
    IntegerNumber,
}

/// <summary>
/// A text that the player edits at a caret. Long text wraps and follows the caret; a field of one line shows a word too long
/// for it around the caret. The enter key ends the edit.
/// </summary>
public sealed class TextField : Image
{
    private readonly TextBlock _block = new();
    private readonly TextStyle _style;
    private int _caret;
    private int _firstLine;
    private int _windowRow = -1;
    private TextLine _window;
    private double _editedAt;
    private Rect _room;

    public TextField(Sprite? ground, TextStyle style, Label placeholder) : base(ground) =>
        (_style, Placeholder, TakesPresses) = (style, Add(placeholder), true);

    /// <summary>Raised on every change that the player makes.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the field loses the keys, by the enter key or a press elsewhere.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Raised by the enter key, after the edit has ended.</summary>
    public event Action? Submitted;

    public Label Placeholder { get; }
    public ContentType ContentType { get; set; }
    public int CharacterLimit { get; set; } = int.MaxValue;
    public float TextSize { get; set => Relayout(ref field, value); } = 40;
    public Color TextColor { get; set; } = Color.Black;
    public Anchor TextAnchor { get; set; } = Anchor.Left;
    public bool IsFocused => Engine.Current.Ui.Focused == this;

    /// <summary>Setting it raises no event, and puts the caret at the end.</summary>
    public string Text
    {
        get;
        set
        {
            Relayout(ref field, value);
            (_caret, Placeholder.Visible) = (value.Length, value.Length == 0);
        }
    } = "";

    private float LineHeight => TextSize * TextBlock.LineHeight;
    private int RoomLines => Math.Max(1, (int)(_room.Size.Y / LineHeight));
    private int ShownLines => Math.Clamp(RoomLines, 1, _block.Lines.Count);

    /// <summary>Sends the keys here.</summary>
    public void Focus() => Engine.Current.Ui.Focused = this;

    internal void EndEdit() => EditEnded?.Invoke(Text);

    internal void Edit(InputEvent input)
    {
        _editedAt = Time.RealNow;
        if (input.Kind == InputKind.Text)
        {
            Replace(_caret, 0, string.Concat(input.Text.Replace('\n', ' ').Where(Accepts).Take(CharacterLimit - Text.Length)));
            return;
        }

        switch (input.Key)
        {
            case Key.Left: _caret = Math.Max(0, _caret - 1); break;
            case Key.Right: _caret = Math.Min(Text.Length, _caret + 1); break;
            case Key.Home: _caret = 0; break;
            case Key.End: _caret = Text.Length; break;
            case Key.Backspace when _caret > 0: Replace(_caret - 1, 1, ""); break;
            case Key.Delete when _caret < Text.Length: Replace(_caret, 1, ""); break;
            case Key.Enter:
                Engine.Current.Ui.Focused = null;
                Submitted?.Invoke();
                break;
        }
    }

    protected internal override void OnPress(Vector2 point)
    {
        var local = ToLocal(point);
        var row = Math.Clamp(_firstLine + (int)((TopLeftOf(_firstLine).Y - local.Y) / LineHeight), 0, _block.Lines.Count - 1);
        var (line, x) = (Shown(row), TopLeftOf(row).X);
        for (_caret = line.Start; _caret < line.Start + line.Length; _caret++)
        {
            var advance = _style.Typeface.Advance(Text[_caret]) * TextSize;
            if (x + advance / 2 > local.X) break;
            x += advance;
        }

        _editedAt = Time.RealNow;
    }

    protected override void ArrangeContent(Rect room)
    {
        base.ArrangeContent(_room = room);
        _block.Break(Text, _style.Typeface, TextSize, room.Size.X, splitsWords: RoomLines > 1);
    }

    protected override void PaintOver(in Painter painter, Rect area)
    {
        var caretRow = _block.Lines.Count - 1;
        while (_block.Lines[caretRow].Start > _caret) caretRow--;
        _firstLine = Math.Clamp(
            _firstLine, Math.Max(0, caretRow - ShownLines + 1), Math.Min(caretRow, _block.Lines.Count - ShownLines));
        _windowRow = _block.Lines[caretRow].Width > _room.Size.X + 0.01f ? caretRow : -1;
        if (_windowRow >= 0) _window = WindowOn(_block.Lines[caretRow]);
        for (var row = _firstLine; row < _firstLine + ShownLines; row++)
        {
            var (line, corner) = (Shown(row), TopLeftOf(row));
            var baseline = corner with { Y = corner.Y - TextBlock.Baseline(TextSize) };
            if (line.Length > 0)
                painter.Text(Text.AsMemory(line.Start, line.Length), baseline, line.Width, _style, TextSize, TextColor);
            if (row != caretRow || !IsFocused || (Time.RealNow - _editedAt) % 1 > 0.6) continue;
            var x = corner.X + _style.Typeface.Width(Text.AsSpan(line.Start, _caret - line.Start)) * TextSize;
            painter.Rectangle(Rect.Around(new Vector2(x, corner.Y - LineHeight / 2), new Vector2(4, TextSize * 1.1f)), TextColor);
        }
    }

    /// <summary>The part of a line that is drawn: all of it, unless it is too wide and holds the caret.</summary>
    private TextLine Shown(int row) => row == _windowRow ? _window : _block.Lines[row];

    /// <summary>As much of a line as fits, with the caret in it, moving no further than the caret makes it.</summary>
    private TextLine WindowOn(TextLine line)
    {
        var (end, room) = (line.Start + line.Length, _room.Size.X + 0.01f);
        var from = Math.Clamp(_window.Start, line.Start, _caret);
        while (WidthOf(from, _caret) > room) from++;
        var to = _caret;
        while (to < end && WidthOf(from, to + 1) <= room) to++;
        while (from > line.Start && WidthOf(from - 1, to) <= room) from--;
        return new TextLine(from, to - from, WidthOf(from, to));
    }

    private float WidthOf(int from, int to) => _style.Typeface.Width(Text.AsSpan(from, to - from)) * TextSize;

    private Vector2 TopLeftOf(int row) => new(
        _room.Min.X + (_room.Size.X - Shown(Math.Min(row, _block.Lines.Count - 1)).Width) * (1 + TextAnchor.X) / 2,
        _room.Max.Y - (_room.Size.Y - ShownLines * LineHeight) * (1 - TextAnchor.Y) / 2 - (row - _firstLine) * LineHeight);

    // Half of a surrogate pair could be cut off by the limit or the caret, and the typeface has none of them anyway.
    private bool Accepts(char character) => ContentType == ContentType.IntegerNumber
        ? char.IsAsciiDigit(character) || character == '-'
        : !char.IsControl(character) && !char.IsSurrogate(character);

    private void Replace(int start, int length, string inserted)
    {
        if (length == 0 && inserted.Length == 0) return;
        Text = Text.Remove(start, length).Insert(start, inserted);
        _caret = start + inserted.Length;
        Changed?.Invoke(Text);
    }
}
