namespace Tidewell.Tests;

public sealed class LiveListTests
{
    [Fact]
    public void Items_keep_their_order_and_their_places_as_the_list_closes_its_gaps()
    {
        Marker[] items = [.. Enumerable.Range(0, 40).Select(i => new Marker(i))];
        var list = new LiveList<Marker>();
        foreach (var item in items)
            list.Add(item);

        // Losing most of them closes the gaps at the next addition, after which each must still be found in its place.
        foreach (var item in items.Where(item => item.Number % 3 != 0))
            list.Remove(item);
        list.Add(items[1]);
        list.Add(items[1]);
        list.Remove(items[0]);
        list.Remove(items[39]);
        list.Add(items[0]);

        List<int> walked = [];
        foreach (var item in list)
            walked.Add(item.Number);
        int[] expected = [.. Enumerable.Range(1, 38).Where(i => i % 3 == 0), 1, 0];
        Assert.Equal(expected, walked);
        Assert.Equal(expected.Length, list.Count);
    }

    [Fact]
    public void A_walk_skips_those_removed_on_the_way_and_leaves_those_added_for_the_next()
    {
        var list = new LiveList<Marker>();
        Marker[] items = [.. Enumerable.Range(0, 4).Select(i => new Marker(i))];
        foreach (var item in items[..3])
            list.Add(item);

        List<int> walked = [];
        foreach (var item in list)
        {
            walked.Add(item.Number);
            list.Remove(items[1]);
            list.Add(items[3]);
        }
        List<int> next = [];
        foreach (var item in list)
            next.Add(item.Number);

        Assert.Equal([0, 2], walked);
        Assert.Equal([0, 2, 3], next);
    }

    [Fact]
    public void A_resting_item_is_passed_by_in_its_place_and_wakes_where_it_was()
    {
        var list = new LiveList<Marker>();
        Marker[] items = [.. Enumerable.Range(0, 6).Select(i => new Marker(i))];
        foreach (var item in items[..5])
            list.Add(item);

        list.Rest(items[1]);
        list.Rest(items[3]);
        list.Rest(items[4]);
        List<int> walked = [];
        foreach (var item in list)
        {
            walked.Add(item.Number);
            // Woken on the way: the one behind waits for the next walk, the one ahead is met in this one.
            if (item.Number == 2)
            {
                list.Wake(items[1]);
                list.Wake(items[3]);
            }
        }

        // One that leaves while resting comes back awake, at the end; the gaps close round those that rest.
        list.Remove(items[4]);
        list.Rest(items[0]);
        list.Remove(items[2]);
        list.Remove(items[3]);
        list.Add(items[5]);
        list.Add(items[4]);
        List<int> next = [];
        foreach (var item in list)
            next.Add(item.Number);
        list.Wake(items[0]);
        List<int> last = [];
        foreach (var item in list)
            last.Add(item.Number);

        Assert.Equal([0, 2, 3], walked);
        Assert.Equal([1, 5, 4], next);
        Assert.Equal([0, 1, 5, 4], last);
        Assert.Equal(4, list.Count);
    }

    private sealed class Marker(int number) : Component
    {
        public int Number { get; } = number;
    }
}
