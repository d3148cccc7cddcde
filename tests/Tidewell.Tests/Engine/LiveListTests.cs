namespace Tidewell.Tests;

public sealed class LiveListTests
{
    [Fact]
    public void An_item_in_many_lists_keeps_its_own_place_in_each_while_they_change_round_it()
    {
        Marker[] items = [.. Enumerable.Range(0, 40).Select(i => new Marker(i))];
        LiveList<Marker>[] lists = [.. Enumerable.Range(0, 5).Select(_ => new LiveList<Marker>())];
        foreach (var list in lists)
        {
            foreach (var item in items)
                list.Add(item);
        }

        // Each list loses a different share, which closes its gaps at a different moment, takes one back and loses the first.
        for (int l = 0; l < lists.Length; l++)
        {
            foreach (var item in items.Where(item => item.Number % (l + 2) != 0))
                lists[l].Remove(item);
            lists[l].Add(items[l + 1]);
            lists[l].Add(items[l + 1]);
            lists[l].Remove(items[0]);
        }

        for (int l = 0; l < lists.Length; l++)
        {
            int[] expected = [.. items.Where(item => item.Number % (l + 2) == 0).Select(item => item.Number).Append(l + 1).Distinct().Skip(1)];
            List<int> walked = [];
            foreach (var item in lists[l])
                walked.Add(item.Number);
            Assert.Equal(expected, walked);
            Assert.Equal(expected.Length, lists[l].Count);
        }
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
