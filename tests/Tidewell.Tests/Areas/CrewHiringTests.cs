/*
 * Checks what ActivityAreaHirableCharacterManager does to money, desks, events and bodies when
 * office workers are hired, dismissed, restored or seated. Each test starts a game on Level1 and
 * lets it run for two seconds; those that need an office then call TestOffice.Build, which makes
 * the scene objects and the Office and registers them. Listen, where used, comes before the
 * hiring, because it records only what happens after it. Money the tests move themselves is booked
 * as "test", which keeps it apart from what the manager charges.
 */
using Tidewell.SocialRooms.Rooms.Office;
using Tidewell.SocialRooms.Rooms.Office.Props;

namespace Tidewell.Tests;

/// <summary>Hiring works on an office, which no port builds: these tests build one of their own on the first port.</summary>
public class CrewHiringTests
{
    [Fact]
    public void A_port_without_an_office_hires_nobody_and_charges_nothing()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        game.Run(2);
        // Far more than the 200 a hire costs, so a lack of money cannot be what prevents the hires
        // below.
        CurrencyManager.Instance.SourceMoney(5000, "test");
        double money = CurrencyManager.Instance.GetMoney();
        var hiring = ActivityAreaHirableCharacterManager.Instance;

        foreach (var area in ActivityAreaManager.Instance.ActivityAreas)
        {
            hiring.HireCharacter(area, withSound: true);
            hiring.FireCharacter(area, withSound: true);
            Assert.Equal(0, area.ActivityAreaData.HiredCharacter);
        }

        Assert.Equal(money, CurrencyManager.Instance.GetMoney());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Two_desks_take_two_hires_for_200_each_and_a_dismissal_frees_the_last_desk_for_the_next()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        game.Run(2);
        var office = TestOffice.Build(deskLevels: [1, 1]);
        var hiring = ActivityAreaHirableCharacterManager.Instance;
        var (hires, fires, incomeChanges, charges) = Listen(game);
        // Pays for two hires at 200 and leaves 50. The third call below finds both desks taken and
        // too little money.
        SetMoney(450);

        hiring.HireCharacter(office.Area, withSound: true);
        hiring.HireCharacter(office.Area, withSound: true);
        hiring.HireCharacter(office.Area, withSound: true);
        game.Run(0.1);

        Assert.Equal(50, CurrencyManager.Instance.GetMoney());
        Assert.Equal([(200.0, "OfficeCharacterHire"), (200.0, "OfficeCharacterHire")], charges);
        Assert.Equal(2, office.Area.ActivityAreaData.HiredCharacter);
        Assert.Equal([office.Area, office.Area], hires);
        // One income change for each hire that succeeded; the refused third call must add none.
        Assert.Equal(2, incomeChanges.Count);
        var (first, second) = (office.Area.HiredCharacters[0], office.Area.HiredCharacters[1]);
        Assert.Equal((0, 1), (first.Index, second.Index));
        Assert.Same(first, hiring.WorkerAt(office.Desks[0]));
        Assert.Same(second, hiring.WorkerAt(office.Desks[1]));
        // A hired worker is sent to the approach point of the desk at its own index, not to the
        // desk object itself.
        Assert.Same(office.Views[1].ActivityAreaPropWaypointGameObject, Body(second).CharacterMovement.Destination);

        // The call names only the area, so the manager picks who leaves: the worker hired last, at
        // index 1. The first one keeps index 0 and desk 0.
        hiring.FireCharacter(office.Area, withSound: true);
        game.Run(0.1);
        Assert.Equal(1, office.Area.ActivityAreaData.HiredCharacter);
        Assert.Equal([first], office.Area.HiredCharacters);
        Assert.Null(CharacterGameObjectManager.Instance.GetCharacterGameObject(second));
        Assert.Equal([office.Area], fires);
        Assert.Equal(3, incomeChanges.Count);
        // A dismissal gives no money back, though it does raise an income change.
        Assert.Equal(50, CurrencyManager.Instance.GetMoney());

        // Exactly the price is enough, and leaves 0. The new worker takes over index 1 and the
        // desk that the dismissed one left.
        SetMoney(200);
        hiring.HireCharacter(office.Area, withSound: false);
        var third = office.Area.HiredCharacters[1];
        Assert.Equal(1, third.Index);
        Assert.Same(third, hiring.WorkerAt(office.Desks[1]));
        Assert.Equal(0, CurrencyManager.Instance.GetMoney());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_desk_not_yet_bought_takes_nobody_and_short_money_hires_nobody()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        game.Run(2);
        // Level 0 stands for a desk not bought, so only two of the three can take a worker.
        var office = TestOffice.Build(deskLevels: [0, 1, 1]);
        var hiring = ActivityAreaHirableCharacterManager.Instance;
        Assert.Equal(2, office.Area.GetMaxHirableCharacters());

        // One short of the price: the call must change neither the count nor the balance.
        SetMoney(199);
        hiring.HireCharacter(office.Area, withSound: true);
        Assert.Equal(0, office.Area.ActivityAreaData.HiredCharacter);
        Assert.Equal(199, CurrencyManager.Instance.GetMoney());

        SetMoney(200);
        hiring.HireCharacter(office.Area, withSound: true);
        // The worker's index counts only bought desks: the first hire skips desk 0 and gets desk
        // 1.
        Assert.Null(hiring.WorkerAt(office.Desks[0]));
        Assert.Same(office.Area.HiredCharacters[0], hiring.WorkerAt(office.Desks[1]));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_created_office_brings_back_its_saved_workers_free_and_stops_at_the_last_desk()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        game.Run(2);
        var office = TestOffice.Build(deskLevels: [1, 1]);
        var hiring = ActivityAreaHirableCharacterManager.Instance;
        var (hires, _, incomeChanges, charges) = Listen(game);
        SetMoney(1000);

        // One more than there are desks, as a save might hold. Two workers are expected back, and
        // the surplus one accounts for the single error asserted at the end.
        office.Area.ActivityAreaData.HiredCharacter = 3;
        // Called by hand because the test builds its office after the port has started; Finish
        // runs the game until the returned task is done.
        game.Finish(hiring.OnActivityAreaPostCreate(office.Area));
        game.Run(0.1);

        Assert.Equal([0, 1], office.Area.HiredCharacters.Select(worker => worker.Index));
        Assert.Same(office.Area.HiredCharacters[1], hiring.WorkerAt(office.Desks[1]));
        Assert.Equal(1000, CurrencyManager.Instance.GetMoney());
        // Restored workers were paid for earlier, so bringing them back must not charge, nor raise
        // the hire or income events.
        Assert.Empty(charges);
        Assert.Empty(hires);
        Assert.Empty(incomeChanges);
        Assert.Single(game.Errors);
    }

    [Fact]
    public void A_worker_who_reaches_a_desk_sits_on_its_chair()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        game.Run(2);
        var office = TestOffice.Build(deskLevels: [1]);
        var hiring = ActivityAreaHirableCharacterManager.Instance;
        SetMoney(200);
        hiring.HireCharacter(office.Area, withSound: true);
        var worker = office.Area.HiredCharacters[0];
        var body = Body(worker);

        // Reports the arrival directly, so the test does not depend on the worker's walk to the
        // desk.
        game.Finish(hiring.HandleHiredCharacterReachedProp(worker, office.Desks[0]));
        game.Run(0.1);

        var constraint = body.ParentConstraint;
        int seat = constraint.IndexOf(office.Views[0].CharacterJoint!);
        Assert.True(constraint.Enabled);
        Assert.Equal(1, constraint.GetWeight(seat));
        // With every other source at weight 0, the body follows the chair alone.
        Assert.All(Enumerable.Range(0, constraint.SourceCount).Where(index => index != seat), index => Assert.Equal(0, constraint.GetWeight(index)));
        Assert.Equal(0, body.MeshRoot.LocalPosition.Y);
        Assert.Equal("Seated", office.Views[0].Animator!.StateName);

        // Dismissing a seated worker must also release the desk: its animator has to get the
        // trigger that leads back to Free.
        hiring.FireCharacter(office.Area, withSound: true);
        game.Run(0.1);
        Assert.Equal("Free", office.Views[0].Animator!.StateName);
        Assert.Empty(game.Errors);
    }

    private static CharacterGameObject Body(Character worker) => CharacterGameObjectManager.Instance[worker];

    /// <summary>
    /// Empties the wallet before filling it, so the balance is exactly the amount, whatever the
    /// port had already given or earned.
    /// </summary>
    private static void SetMoney(double amount)
    {
        var wallet = CurrencyManager.Instance;
        wallet.SinkMoney(wallet.GetMoney(), "test");
        wallet.SourceMoney(amount, "test");
    }

    /// <summary>
    /// Returns the lists while they are still empty; the listeners fill them as events come, so
    /// read them after the game has run. An entry in IncomeChanges is always true, and only the
    /// number of entries matters.
    /// </summary>
    private static (List<ActivityArea> Hires, List<ActivityArea> Fires, List<bool> IncomeChanges, List<(double, string)> Charges) Listen(TestGame game)
    {
        var hub = EventBaseManager.Instance;
        List<ActivityArea> hires = [], fires = [];
        List<bool> incomeChanges = [];
        List<(double, string)> charges = [];
        // Lets events set off by the setup pass before the listeners are added, so they are not
        // counted.
        game.Run(0.1);
        hub.ActivityAreaCharacterHireEvent.AddFunction(hires.Add);
        hub.ActivityAreaCharacterFireEvent.AddFunction(fires.Add);
        hub.IncomeChangeEvent.AddFunction(() => incomeChanges.Add(true));
        // Leaves out what SetMoney takes from the wallet, so only the manager's charges are
        // recorded.
        hub.MoneyLoseEvent.AddFunction((amount, source) =>
        {
            if (source != "test")
                charges.Add((amount, source));
        });
        return (hires, fires, incomeChanges, charges);
    }

    /// <summary>A bare office with a row of desks, each with a chair to sit on and an animator that takes the desk's triggers.</summary>
    private sealed record TestOffice(Office Area, List<ActivityAreaProp> Desks, List<OfficeDeskGameObject> Views)
    {
        /// <summary>
        /// Makes one desk for each entry of deskLevels, in that order; 0 leaves a desk unbought.
        /// </summary>
        public static TestOffice Build(int[] deskLevels)
        {
            var room = Scenes.Spawn(new SceneObject("Test office") { Position = new(0, 0, -6) });
            var views = new List<OfficeDeskGameObject>();
            for (int index = 0; index < deskLevels.Length; index++)
            {
                var desk = room.AddChild(new SceneObject($"Desk {index + 1}") { LocalPosition = new(index * 2, 0, 0) });
                var view = desk.Add(new OfficeDeskGameObject { Identifier = $"Office Desk {index + 1}", MaxLevel = 5 });
                // The tests compare a worker's destination with this waypoint, and it points back
                // to the desk it belongs to.
                view.ActivityAreaPropWaypointGameObject = desk.AddChild(new SceneObject("Approach") { LocalPosition = new(0, 0, 1) })
                    .Add(new ActivityAreaPropWaypointGameObject { ActivityAreaPropGameObject = view, Waypoint = Waypoint.WaitingPoint });
                view.CharacterJoint = desk.AddChild(new SceneObject("Chair") { LocalPosition = new(0, 0.4f, 0.5f) });
                // The state names show from outside which trigger the manager fired: sitting leads
                // only from Free to Seated, getting off only back again.
                view.Animator = desk.Add(new Animator
                {
                    States = [new Clip("Free"), new Clip("Seated")],
                    Transitions =
                    [
                        Transition.On(ActivityAreaHirableCharacterManager.OfficeDeskSit, "Seated", from: "Free"),
                        Transition.On(ActivityAreaHirableCharacterManager.OfficeDeskGetOff, "Free", from: "Seated"),
                    ],
                });
                views.Add(view);
            }

            var office = room.Add(new OfficeGameObject { ActivityAreaPropGameObjects = [.. views] });
            // The tests pair Desks[1] with Views[1], so these keys have to come in the order of
            // the views.
            var desks = office.ActivityAreaPropGameObjectDictionary.Keys.ToList();
            var area = new Office(desks);
            for (int index = 0; index < desks.Count; index++)
                desks[index].ActivityAreaPropData.Level = deskLevels[index];
            // Puts the office where code that starts from the area looks for its scene objects;
            // the port has not filled this place.
            ActivityAreaGameObjectManager.Instance.OfficeGameObject = office;
            return new TestOffice(area, desks, views);
        }
    }
}
