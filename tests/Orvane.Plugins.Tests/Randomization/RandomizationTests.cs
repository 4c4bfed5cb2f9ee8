/*
 * Exercises colour picking, colour lookup and randomising on enable against assets written as YAML
 * in a private test runtime. xUnit builds a new instance of the class for each test, so the bag
 * and the lookup start fresh each time, and Dispose ends the runtime afterwards. Content.Get
 * fetches an asset by its key, while Spawn builds an object from one.
 */
using Randomization;
using Randomization.Sprites;
using Randomization.Sprites.Data;

namespace Orvane.Plugins.Tests.Randomization;

public sealed class RandomizationTests : IDisposable
{
    private static readonly Rgba Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    private readonly TestRuntime _runtime = TestRuntime.With(
        ("rgb", "{ type: ColorPreset, presets: [[1, 0, 0], [0, 1, 0], [0, 0, 1]], colorNames: [red, green, blue] }"),
        ("blues", "{ type: SpriteColorPreset_CC, presets: [{ first: [0, 0, 1], second: [0, 0, 1] }] }"),
        ("badge", """
            SpriteColorRandomizer_CC:
              presets: { presets: [{ first: [1, 0, 0], second: [0, 1, 0] }] }
              first: .
              second: Rim
            OnEnableRandomizeRotation: { axis: [0, 0, 2], min: 30, max: 30 }
            SpriteVisual:
            children: { Rim: { SpriteVisual: {} } }
            """));

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void The_bag_gives_every_colour_once_a_round_whatever_else_is_picked()
    {
        var preset = _runtime.Content.Get<ColorPreset>("rgb");
        for (var round = 0; round < 10; round++)
        {
            // A repeat among the three PickNext calls would leave two colours in the set.
            // PickRandom comes between them to show that it takes nothing out of the bag.
            HashSet<Rgba> picks = [preset.PickNext, preset.PickNext];
            _ = preset.PickRandom;
            picks.Add(preset.PickNext);
            Assert.Equal([Red, Green, Blue], picks);
        }
    }

    [Fact]
    public void A_colour_is_found_only_exactly_and_only_once_initialised()
    {
        var preset = _runtime.Content.Get<ColorPreset>("rgb");
        // Before Initialize, even an exact colour falls back to the first entry, red.
        Assert.Equal("red", preset.GetColorDataByColor(Blue).ColorName);

        preset.Initialize();
        Assert.Equal("blue", preset.GetColorDataByColor(Blue).ColorName);
        Assert.Equal("red", preset.GetColorDataByColor(Blue with { B = 0.9999f }).ColorName);
    }

    [Fact]
    public void Each_enabling_turns_further_and_colours_from_the_preset_in_force()
    {
        var badge = _runtime.Spawn("badge");
        var randomizer = badge.Get<SpriteColorRandomizer_CC>();

        Assert.Equal([Blue, Blue], EnableWith(_runtime.Content.Get<SpriteColorPreset_CC>("blues")));
        Assert.Equal([Red, Green], EnableWith(null));
        // The spawn and the two calls above make three enablings of 30 degrees, so 90 in total and
        // Up.X = -sin 90 = -1. The axis length of 2 does not double the angle.
        Assert.Equal(-1, badge.Transform.Up.X, 0.001f);

        IEnumerable<Rgba> EnableWith(SpriteColorPreset_CC? preset)
        {
            randomizer.OverridePreset = preset;
            badge.SetActive(false);
            badge.SetActive(true);
            return badge.Tree().Select(part => part.Get<SpriteVisual>().Color);
        }
    }
}
