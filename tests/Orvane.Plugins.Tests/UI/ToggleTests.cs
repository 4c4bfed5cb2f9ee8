/*
 * Taps and switches two toggles that share a group, and compares the values they publish with an
 * expected list. The constructor spawns the canvas first and subscribes afterwards, so nothing
 * published during the spawn itself is recorded. Each test gets its own canvas, on which A starts
 * switched on.
 */
using UI;

namespace Orvane.Plugins.Tests;

public sealed class ToggleTests : IDisposable
{
    private readonly TestRuntime _run = TestRuntime.With(("canvas", """
        UiCanvas:
        ToggleGroupUI:
        children:
          A:
            UiRect: { anchor: Left, size: 200 }
            UiImage: art/white
            ToggleUI: { group: /, isOn: true, graphic: . }
          B:
            UiRect: { anchor: Right, size: 200 }
            ToggleUI: { group: /, allowToDisable: false }
        """));

    private readonly List<string> _published = [];

    public ToggleTests()
    {
        _run.Spawn("canvas");
        foreach (var toggle in _run.Runtime.Scene.FindAll<ToggleUI>())
            toggle.ValueChanged.Subscribe(on => _published.Add($"{toggle.Name} {(on ? "on" : "off")}"));
    }

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Tapping A, which is already on, leaves it on but publishes both values again. The second tap
    /// on B publishes nothing, as B has allowToDisable: false.
    /// </summary>
    [Theory]
    [InlineData("B", "A off, B on")]
    [InlineData("A", "B off, A on")]
    [InlineData("B B", "A off, B on")]
    public void A_group_keeps_exactly_one_on(string taps, string published)
    {
        foreach (var name in taps.Split(' '))
            _run.Tap(name);

        Assert.Equal(published, string.Join(", ", _published));
    }

    [Fact]
    public void All_can_be_switched_off_by_force_and_the_check_mark_fades()
    {
        var group = _run.Find<ToggleGroupUI>();
        var mark = _run.Find<UiImage>();

        // This overrides AllowSwitchOff, which is false before and after.
        group.SetAllTogglesOff();
        _run.RunFrames(3);

        Assert.Equal(["A off", "B off"], _published);
        Assert.False(group.AllowSwitchOff);
        // Three frames bring the check mark halfway through its fade.
        Assert.Equal(0.5f, mark.Opacity, 0.01f);
    }

    [Fact]
    public void A_toggle_that_has_left_is_refused_by_its_old_group()
    {
        var toggle = _run.Find<ToggleUI>();

        // Find returns A here, and clearing its group removes it from the members that the group
        // accepts.
        toggle.Group = null;

        var error = Assert.Throws<ArgumentException>(() => _run.Find<ToggleGroupUI>().NotifyToggleOn(toggle));
        Assert.Equal("Toggle A (ToggleUI) is not part of ToggleGroup canvas (ToggleGroupUI)", error.Message);
    }
}
