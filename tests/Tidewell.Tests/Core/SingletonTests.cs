/*
 * Checks the lifetime of singleton managers over duplicates, map loads, creation on demand and
 * quitting, with one class that goes with its map and one that survives it.
 */
namespace Tidewell.Tests;

public sealed class SingletonTests
{
    [Fact]
    public void A_second_manager_removes_itself_and_the_next_map_brings_a_new_one()
    {
        using var rig = new EngineRig(() => Content.Managers.Of("Map", new OfTheMap(), new OfTheMap(), new Lasting()));
        var (first, lasting) = (OfTheMap.Instance, Lasting.Instance);
        rig.Step();
        // The map holds two of these, and the one that came first must stay.
        Assert.Equal([first], Scenes.FindAll<OfTheMap>());

        Scenes.Load(0);
        rig.Run(1);

        Assert.NotSame(first, OfTheMap.Instance);
        // The reloaded map brings another Lasting, which has to give way to the survivor.
        Assert.Equal([lasting], Scenes.FindAll<Lasting>());
        Assert.Same(lasting, Lasting.Instance);
    }

    [Fact]
    public void A_missing_manager_is_made_on_demand_but_not_while_quitting()
    {
        using var rig = new EngineRig(() => new("Empty"));
        Assert.False(OfTheMap.Exists);

        var made = OfTheMap.Instance;
        Assert.True(made.IsRunning);

        rig.Runtime.Close();
        Assert.Null(OfTheMap.Instance);
        // The hook is for removal during play only, so closing the runtime must not call it.
        Assert.False(made.WasDestroyedInPlay);
    }

    private sealed class OfTheMap : Singleton<OfTheMap>
    {
        public bool WasDestroyedInPlay { get; private set; }

        protected override void OnDestroyBeforeQuit() => WasDestroyedInPlay = true;
    }

    private sealed class Lasting : Singleton<Lasting>
    {
        protected override bool SurvivesSceneLoads => true;
    }
}
