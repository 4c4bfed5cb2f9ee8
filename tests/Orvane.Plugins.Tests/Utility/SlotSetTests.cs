/*
 * Tests a set that remembers insertion places and reuses freed ones, by running random adds and
 * removals against it and a simple model side by side. Each step compares the returned flag, and
 * the end of a run compares order, count and first item. A separate test covers changes during
 * enumeration and the empty set.
 */
using CsCheck;
using UtilityGame;

namespace Orvane.Plugins.Tests.Utility;

public sealed class SlotSetTests
{
    private static readonly string[] Items = [.. Enumerable.Range(0, 150).Select(i => $"item {i}")];

    [Fact]
    public void Members_keep_the_order_of_a_list_whose_freed_places_are_refilled_last_freed_first()
    {
        // Few items empty the set now and then; many need several words of places.
        Gen.Int[1, Items.Length].SelectMany(count => Gen.Select(Gen.Int[0, count - 1], Gen.Bool).Array[1, 600]).Sample(
            steps =>
            {
                var set = new SlotSet<string>();
                var model = new PlacesModel();
                foreach (var (index, adds) in steps)
                {
                    var item = Items[index];
                    // Add succeeds if the item was absent and Remove if it was present, which is
                    // what the inequality says. The model has to be asked before it takes the step
                    // itself.
                    Assert.Equal(model.Contains(item) != adds, adds ? set.Add(item) : set.Remove(item));
                    if (adds)
                        model.Add(item);
                    else
                        model.Remove(item);
                }

                Assert.Equal(model.Members, set);
                Assert.Equal(model.Members.Count, set.Count);
                if (model.Members.Count > 0)
                    Assert.Equal(model.Members[0], set.First());
            },
            iter: 500);
    }

    [Fact]
    public void A_set_that_changes_while_it_is_walked_fails_the_walk_and_an_empty_one_has_no_first()
    {
        // Two items, so that the walk still has one to reach after the first removal.
        var set = new SlotSet<string> { "a", "b" };

        Assert.Throws<InvalidOperationException>(() =>
        {
            foreach (var item in set)
                set.Remove(item);
        });

        set.Clear();
        Assert.Empty(set);
        Assert.Throws<InvalidOperationException>(() => set.First());
    }

    /// <summary>The plain form: a list with holes, and a stack of the holes.</summary>
    private sealed class PlacesModel
    {
        private readonly List<string?> _places = [];
        private readonly Stack<int> _holes = new();

        /// <summary>
        /// OfType skips the nulls that mark holes, which leaves the members in order of place.
        /// </summary>
        public List<string> Members => [.. _places.OfType<string>()];

        public bool Contains(string item) => _places.Contains(item);

        public void Add(string item)
        {
            if (Contains(item))
                return;

            // The last hole freed is filled first. From a, b, c, removing a and then b leaves
            // holes 0 and 1; adding d and then e puts d in 1 and e in 0, giving e, d, c.
            if (_holes.TryPop(out var hole))
                _places[hole] = item;
            else
                _places.Add(item);
        }

        public void Remove(string item)
        {
            var place = _places.IndexOf(item);
            if (place < 0)
                return;

            _places[place] = null;
            _holes.Push(place);
            if (Members.Count > 0)
                return;

            // An emptied set starts over from the first place. With the old holes kept, removing a
            // and then b and adding c and then d would give d, c instead of c, d.
            _places.Clear();
            _holes.Clear();
        }
    }
}
