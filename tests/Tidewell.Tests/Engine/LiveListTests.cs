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

    private sealed class Marker(int number) : Component
    {
        public int Number { get; } = number;
    }
}
