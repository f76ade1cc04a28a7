namespace CaseWorkshop.Tests.Engine;

public class LayoutTests
{
    [Fact]
    public void ABoxKeepsItsDistanceFromItsAnchorsWhereverItWasMovedTo() => Sandbox.Run(() =>
    {
        var corner = new SceneObject().Sized(100, 40).Pinned(Anchor.TopRight, -10, -20);
        var sheet = new SceneObject().Stretch(new Edges(10, 20, 30, 40));
        var panel = new SceneObject().Sized(400, 300).Holding(corner, sheet);
        Stage.Add(Widgets.Layer("Screen", 0, panel));
        Assert.Equal(new Vector2(375 + 190, 667 + 130), corner.Position.XY());

        corner.Position += new Vector3(5, 0, 0);
        panel.Box.Width = 600;
        Assert.Equal(new Vector2(375 + 295, 667 + 130), corner.Position.XY());
        Assert.Equal(new Vector2(560, 240), sheet.Box.Size);

        corner.AttachTo(sheet, keepPlace: true);
        Assert.Equal(new Vector2(375 + 295, 667 + 130), corner.Position.XY());
    });

    [Fact]
    public void ACanvasLaidOutForAnotherScreenCoversThisOneEitherWayUp() => Sandbox.Run(() =>
    {
        var button = Widgets.GreenButton().Pinned(Anchor.TopRight);
        var canvas = Stage.Add(new Canvas { ShortSide = 1500 }.Holding(button));
        Assert.Equal(new Vector2(1500, 2668), canvas.Box.Size);

        Screen.Landscape = true;
        Frames.Pass();
        Assert.Same(button.Owner, UiPointer.ClickableAt(new(1330, 745)));
    });

    [Fact]
    public void LayoutsCloseUpWhenAChildIsHiddenAndGrowWithTheirChildren() => Sandbox.Run(() =>
    {
        var cells = Enumerable.Range(0, 5).Select(_ => new SceneObject().Sized(50)).ToList();
        var grid = new GridLayout { Columns = 2, CellSize = new(100, 60), Spacing = new(10), Hugs = true }.Holding(cells);
        var row = Widgets.Row(20, grid, new SceneObject().Sized(70));
        Stage.Add(Widgets.Layer("Screen", 0, row));
        Assert.Equal(new Vector2(300, 200), row.Box.Size);
        Assert.Equal(new Vector3(55, 70, 0), cells[1].LocalPosition);

        cells[0].Hide();
        Frames.Pass();
        Assert.Equal(new Vector2(300, 130), row.Box.Size);
        Assert.Equal(new Vector3(-55, 35, 0), cells[1].LocalPosition);
    });

    [Fact]
    public void ALabelWrapsAndShrinksToItsBoxAndGivesTagsNoRoom() => Sandbox.Run(() =>
    {
        var label = new Label { FontSize = 40, Text = "Spray it pink" }.Sized(400, 120);
        var plain = label.TextSize;
        label.Text = "Spray it <color=#ff6b9d>pink</color>";
        Assert.Equal(plain, label.TextSize);

        label.Box.Width = 200;
        Assert.Equal((2, 40f), (label.LineCount, label.ShownFontSize));

        label.Text = "Unbreakableword";
        Assert.Equal(1, label.LineCount);
        Assert.InRange(label.TextSize.X, 170, 200);
    });

    [Fact]
    public void ABalancedLabelEvensItsLinesWithoutAddingOne() => Sandbox.Run(() =>
    {
        var label = new Label { FontSize = 40, Wraps = false, Text = "aaa bbb ccc" }.Sized(1000, 400);
        var three = label.TextSize.X;
        (label.Wraps, label.Box.Width, label.Text) = (true, three + 5, "aaa bbb ccc ddd");
        Assert.Equal((2, three), (label.LineCount, label.TextSize.X));

        // Two words to a line, and neither line wider than half the text and a space.
        label.Balances = true;
        Assert.Equal(2, label.LineCount);
        Assert.InRange(label.TextSize.X, three * 0.55f, three * 0.75f);

        // A word longer than any even share keeps the line as wide as itself.
        (label.Balances, label.Text) = (false, "aaabbbccc ddd");
        var greedy = (label.LineCount, label.TextSize.X);
        label.Balances = true;
        Assert.Equal(greedy, (label.LineCount, label.TextSize.X));
    });

    [Fact]
    public void ChineseAndJapaneseWrapBetweenLettersButKeepMarksAndJapaneseWordsWhole() => Sandbox.Run(() =>
    {
        var label = new Label { FontSize = 40, Wraps = false, Text = "あ" }.Sized(1000, 400);
        var letter = label.TextSize.X;
        label.Wraps = true;
        label.Box.Width = letter * 3.5f;

        label.Text = "一二三四";
        AssertLines(label, 2, letter * 3);

        // A Japanese word longer than the line shrinks rather than splits.
        label.Text = "グラデーション";
        Assert.Equal(1, label.LineCount);
        Assert.True(label.ShownFontSize < 40);
        label.Text = "あいう";
        Assert.Equal(40, label.ShownFontSize);

        // Breaking after the third letter would start the second line with the question mark.
        label.Text = "一二三？";
        Assert.Equal(2, label.LineCount);
        Assert.InRange(label.TextSize.X, letter * 1.5f, letter * 2.5f);

        // A line ends before a word in katakana rather than inside it, and a line never ends on an opening bracket.
        label.Box.Width = letter * 9.5f;
        label.Text = "とてもきれいなグラデーションに";
        AssertLines(label, 2, letter * 8);
        (label.Wraps, label.Text) = (false, "「");
        (label.Wraps, label.Box.Width) = (true, letter * 8.5f + label.TextSize.X);
        label.Text = "一二三四五六七八「九十」";
        AssertLines(label, 2, letter * 8);
        label.Box.Width = letter * 3.5f;

        // Korean has spaces between its words, so a word too long for the line shrinks rather than breaks. Its letters may
        // come from other fonts than the kana, so the line is made a little shorter than the word in whatever font it gets.
        (label.Wraps, label.Text) = (false, "가나다라");
        (label.Wraps, label.Box.Width) = (true, label.TextSize.X * 0.875f);
        Assert.Equal(1, label.LineCount);
        Assert.True(label.ShownFontSize < 40);
    });

    [Fact]
    public void AScreenOfWidgetsIsOneDrawCallMaskedAndMadeWithoutGarbage() => Sandbox.Run(() =>
    {
        var window = new Mask { CornerRadius = 20 }.Sized(200).Holding(
            Widgets.Panel(900, 900), Widgets.CoinButton(1250), Widgets.Heading().Saying("Far too wide to fit"));
        Stage.Add(Widgets.Layer("Screen", 0, window));
        var calls = new DrawList();
        for (var warmUp = 0; warmUp < 3; warmUp++)
        {
            calls.Collect(Canvas.ScreenCamera);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        calls.Collect(Canvas.ScreenCamera);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, calls.Count);
        Assert.InRange(calls[0].Mesh.Bounds.Size.X, 199.9f, 200.1f);
    });

    [Fact]
    public void EveryDrawingRasterisesToSomething() => Sandbox.Run(() =>
        Assert.All(Assets.PathsIn<Sprite>("UI"),
            path => Assert.Contains(Sprite.Load(path).ToTexture(32).Texels, texel => texel.A > 0)));

    /// <summary>Shaped advances add up with a rounding of their own.</summary>
    private static void AssertLines(Label label, int lines, float width)
    {
        Assert.Equal(lines, label.LineCount);
        Assert.Equal(width, label.TextSize.X, 0.01f);
    }
}
