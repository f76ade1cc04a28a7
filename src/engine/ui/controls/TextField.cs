/*
 * Edits a string from the polled state of Keys. UiPointer.Pressing gives or ends focus through
 * OnPress; while focused, OnTick first inserts typed or pasted text, then applies the editing
 * keys, and lastly brings the label, placeholder and caret up to date. The caret is an index into
 * Text in UTF-16 units, so code that changes Text has to place the caret with it.
 */
using System.Globalization;

namespace CaseWorkshop.Engine.UI;

/// <summary>One line of typed text. A press on it gives it the keyboard; Enter or a press elsewhere ends the editing.</summary>
public sealed class TextField : Control, IPointerTarget
{
    private const float BlinkSeconds = 1;

    private int caret;

    public required Label Display { get; init; }

    /// <summary>A child of the display.</summary>
    public required SceneObject Caret { get; init; }

    /// <summary>Shown while there is no text.</summary>
    public SceneObject? Placeholder { get; init; }

    public int MaxLength { get; set; } = 64;

    /// <summary>Setting it raises <see cref="Changed"/>, as typing does.</summary>
    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                // Text that got shorter pulls the caret back to its end before handlers run, so
                // that ApplyKeys does not index beyond the string.
                caret = Math.Min(caret, value.Length);
                Changed?.Invoke(value);
            }
        }
    } = "";

    public bool HasFocus { get; private set; }

    public event Action<string>? Changed;

    public event Action<string>? EditingEnded;

    public void Focus() => (HasFocus, Keys.WantsText, caret) = (true, true, Text.Length);

    protected override void OnEnable() => UiPointer.Pressing += OnPress;

    protected override void OnDisable()
    {
        UiPointer.Pressing -= OnPress;
        EndEditing();
    }

    protected override void OnTick()
    {
        if (HasFocus)
        {
            // Set again in each tick because the flag is shared: when one press moves focus
            // between two fields, the one that loses it may clear the flag after the other has set
            // it.
            Keys.WantsText = true;
            Insert(Keys.Pressed(Key.Paste) ? Clipboard.Text : Keys.Typed);
            ApplyKeys();
        }

        (Display.UsesTags, Display.Wraps, Display.Text) = (false, false, Text);
        Placeholder?.Active = Text.Length == 0;
        Caret.Active = HasFocus && Clock.RealNow % BlinkSeconds < BlinkSeconds * 0.6f;
        Caret.LocalPosition = Caret.LocalPosition.WithX(Display.PenAfter(caret));
    }

    private void OnPress(SceneObject? hit)
    {
        // A press on the field while it is not usable ends the editing too, as does a press on
        // nothing.
        if (hit is not null && hit.IsWithin(Owner) && IsUsable)
        {
            Focus();
        }
        else
        {
            EndEditing();
        }
    }

    private void EndEditing()
    {
        if (HasFocus)
        {
            // Cleared before the event, so a handler that calls Focus keeps the focus, and one
            // that disables the field does not raise the event twice.
            HasFocus = Keys.WantsText = false;
            EditingEnded?.Invoke(Text);
        }
    }

    private void Insert(string typed)
    {
        foreach (var rune in typed.EnumerateRunes())
        {
            // The limit counts UTF-16 units and a rune goes in whole or not at all: with 63 of 64
            // used, an emoji of two units is skipped, yet a letter after it still fits. Dropping
            // control characters keeps pasted line feeds out.
            if (!System.Text.Rune.IsControl(rune) && Text.Length + rune.Utf16SequenceLength <= MaxLength)
            {
                // Moved before Text is set, so that Changed handlers see the new caret and the
                // setter can still clamp it.
                caret += rune.Utf16SequenceLength;
                Text = Text.Insert(caret - rune.Utf16SequenceLength, rune.ToString());
            }
        }
    }

    private void ApplyKeys()
    {
        // Steps back over a whole surrogate pair: with the caret at 2 behind an emoji, before is
        // 0. Forward steps take a full text element, such as a letter with its combining accent,
        // and have length 0 at the end, where Delete then changes nothing.
        var before = caret == 0 ? 0 : caret - (caret > 1 && char.IsLowSurrogate(Text[caret - 1]) ? 2 : 1);
        var after = caret + StringInfo.GetNextTextElementLength(Text, caret);
        if (Keys.Pressed(Key.Backspace))
        {
            var count = caret - before;
            // The setter only clamps to the new length, so the caret is moved here: in "abcd" with
            // the caret at 2, it would otherwise stay at 2 instead of 1.
            caret = before;
            Text = Text.Remove(before, count);
        }
        else if (Keys.Pressed(Key.Delete))
        {
            Text = Text.Remove(caret, after - caret);
        }
        else if (Keys.Pressed(Key.Enter))
        {
            EndEditing();
        }
        else if (Keys.Pressed(Key.Left) || Keys.Pressed(Key.Home))
        {
            caret = Keys.Pressed(Key.Left) ? before : 0;
        }
        else if (Keys.Pressed(Key.Right) || Keys.Pressed(Key.End))
        {
            caret = Keys.Pressed(Key.Right) ? after : Text.Length;
        }
    }
}
