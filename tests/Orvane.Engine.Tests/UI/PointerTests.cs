/*
 * Drives simulated taps, drags, key presses and typed text through a small canvas and checks which
 * element reacts. The tests build their scene with CanvasFixture.Show, act through the returned
 * run or its raw input feed, then read recorded clicks or the Ui state. Input put straight into
 * the feed needs frames to take effect, so those tests run frames before they assert. The run is
 * disposed when its test ends.
 */
namespace Orvane.Engine.Tests.UI;

public sealed class PointerTests
{
    private const string Button = "Go: { UiRect: { size: 200 }, UiButton: { secondFinger: true } }";

    private static readonly Vector2 Middle = new(270, 480);

    [Fact]
    public void Every_one_of_several_clicks_within_a_frame_counts()
    {
        using var run = CanvasFixture.Show(Button);
        var clicks = run.RecordClicks();

        // All four press and release pairs are queued before a frame runs. The one at zero misses
        // the button, so 3 of the 4 count, and merging the pairs within a frame would lose clicks.
        foreach (var point in new[] { Middle, Vector2.Zero, Middle, Middle })
        {
            run.Runtime.Input.Feed.PressPointer(point);
            run.Runtime.Input.Feed.ReleasePointer(point);
        }

        run.RunFrames(8);

        Assert.Equal(3, clicks.Count);
    }

    [Fact]
    public void A_press_that_slides_off_or_is_cancelled_is_no_click()
    {
        using var run = CanvasFixture.Show(Button);
        var clicks = run.RecordClicks();

        // The slide is as long as the button's side, so the release lands off it.
        run.Drag("Go", new Vector2(0, 200));
        run.PressPointer(Middle);
        run.Runtime.Input.Feed.Cancel();
        // This frame lets the cancel take effect while the pointer is still down, so the lift that
        // follows has no press left to complete.
        run.RunFrames(1);
        run.LiftPointer();

        Assert.Empty(clicks);
    }

    /// <summary>
    /// Cover is declared after Go and so lies in front of it. A null result means that the cover
    /// swallows the tap without being clicked, as a button that is not interactable does. In the
    /// mask case the child of 9000 would reach the middle, but the mask cuts it off outside the top
    /// strip.
    /// </summary>
    [Theory]
    [InlineData("UiImage: art/white", "Go")]
    [InlineData("UiButton:", "Cover")]
    [InlineData("UiBlocker:", null)]
    [InlineData("UiButton: { interactable: false }", null)]
    [InlineData("UiButton: , UiGroup: { interactable: false }", null)]
    [InlineData("UiButton: , UiGroup: { blocksPointer: false }", "Go")]
    [InlineData("UiButton: , UiGroup: { alpha: 0 }", "Go")]
    [InlineData("UiButton: , UiCanvas: { enabled: false }", "Go")]
    [InlineData("UiButton: , scale: 0", "Go")]
    [InlineData("UiRect: Top, UiMask: , children: { Big: { UiRect: { size: 9000 }, UiButton: } }", "Go")]
    public void What_lies_in_front_decides_who_is_clicked(string cover, string? clicked)
    {
        using var run = CanvasFixture.Show($"{Button}\nCover: {{ {cover} }}");
        var clicks = run.RecordClicks();

        Assert.Equal(clicked == "Go", run.CanTap("Go"));
        run.TapAt(Middle);

        // SingleOrDefault throws on two clicks, so this also rules out that both elements were
        // clicked.
        Assert.Equal(clicked, clicks.SingleOrDefault());
        Assert.Equal(clicked, run.Runtime.Ui.Selected?.Name);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("disabled")]
    [InlineData("destroyed")]
    public void What_the_pointer_went_down_on_is_forgotten_once_it_goes(string how)
    {
        using var run = CanvasFixture.Show(Button);
        var go = run.Element("Go");
        run.PressPointer(Middle);
        Assert.Equal(go, run.Runtime.Ui.PressedOn);

        Action leave = how switch
        {
            "hidden" => () => go.SetActive(false),
            "disabled" => () => go.Get<UiButton>().Enabled = false,
            _ => go.Destroy,
        };
        leave();
        run.RunFrames(1);
        Assert.Null(run.Runtime.Ui.PressedOn);

        // The pointer is still down here, so showing the element again must not bring the old
        // press back.
        if (how == "hidden")
        {
            go.SetActive(true);
            run.RunFrames(1);
            Assert.Null(run.Runtime.Ui.PressedOn);
        }
    }

    /// <summary>
    /// The first finger is held at (20, 30), off the button, while the second taps. The held
    /// pointer must keep its place, and the second finger's click must not select the button.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_second_finger_presses_its_button_without_disturbing_a_drag(bool multitouch, int expected)
    {
        using var run = CanvasFixture.Show(Button);
        var clicks = run.RecordClicks();
        run.Runtime.Input.Multitouch = multitouch;

        run.PressPointer(new Vector2(20, 30));
        run.TapSecondFinger();

        Assert.Equal(expected, clicks.Count);
        Assert.True(run.Runtime.Input.PointerIsHeld);
        Assert.Equal(new Vector2(20, 30), run.Runtime.Input.PointerPosition);
        Assert.Null(run.Runtime.Ui.Selected);
    }

    [Fact]
    public void A_text_field_edits_at_its_caret_and_reports_when_the_edit_ends()
    {
        using var run = CanvasFixture.Show("Name: { extends: templates/ui/text-field, UiTextField: { maxLength: 5 } }");
        List<string> results = [];
        run.Find<UiTextField>().EditEnded.Subscribe(results.Add);

        // No field is being edited yet, so this text goes nowhere.
        run.TypeText("ignored");
        run.Tap("Name");
        // The tab is dropped and the limit of 5 stops the text at Blobx. Backspace leaves Blob,
        // Home and Delete leave lob, and G makes Glob.
        run.TypeText("Blo\tbxyz");
        run.PressKey(Key.Backspace);
        run.PressKey(Key.Home);
        run.PressKey(Key.Delete);
        run.TypeText("G");
        run.PressKey(Key.Enter);

        run.Tap("Name");
        run.TypeText("!");
        // Escape ends the edit too, but reports the text from before it, hence the second Glob.
        run.PressKey(Key.Escape);

        run.Tap("Name");
        // The second tap puts the caret inside the word, where o turns Glob into Gloob. After a
        // single tap, typing replaces the whole text, as Zed does below.
        run.Tap("Name");
        run.TypeText("o");
        run.TapAt(Vector2.Zero);

        run.Tap("Name");
        run.TypeText("Zed");
        run.PressKey(Key.Enter);

        Assert.Equal(["Glob", "Glob", "Gloob", "Zed"], results);
        Assert.False(run.Runtime.Ui.WantsText);
    }
}
