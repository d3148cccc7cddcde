/*
 * Checks the trail of points that a moving hull leaves behind. One test sails the hull steadily
 * and compares the order, age and number of the points; the other moves it far off in one go and
 * expects the old points to be gone.
 */
namespace Tidewell.Tests;

public sealed class WakeTests : IDisposable
{
    private readonly EngineRig _rig = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the rig is there before anything is spawned.
    /// </summary>
    private readonly Wake _wake = Scenes.Spawn(new SceneObject()).Add(new Wake { Length = 10, Width = 3 });

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_trail_keeps_the_latest_points_newest_first_as_the_hull_sails_on()
    {
        for (int i = 0; i < 6 * Runtime.StepsPerSecond; i++)
        {
            _wake.Object.Position += new Vector3(0, 0, 0.02f);
            _rig.Step();
        }

        var trail = _wake.Trail;
        Assert.Equal(28, trail.Count);
        Assert.Equal(trail.Count, trail.Count());
        // Newest first: time and z both fall from each point to the next.
        Assert.True(trail[0].Position.Z <= _wake.Object.Position.Z);
        for (int i = 1; i < trail.Count; i++)
        {
            Assert.True(trail[i].Time < trail[i - 1].Time);
            Assert.True(trail[i].Position.Z < trail[i - 1].Position.Z);
            Assert.Equal(trail[i], trail.ElementAt(i));
        }

        Assert.InRange(GameTime.Now - trail[^1].Time, Wake.TrailSeconds * 0.9, Wake.TrailSeconds * 1.1);
        Assert.Throws<ArgumentOutOfRangeException>(() => trail[trail.Count]);
    }

    [Fact]
    public void A_hull_put_somewhere_else_starts_a_new_trail()
    {
        _rig.Run(1);
        _wake.Object.Position = new Vector3(100, 0, 0);
        _rig.Run(0.5);

        // Needed because Assert.All passes on an empty trail.
        Assert.NotEmpty(_wake.Trail);
        Assert.All(_wake.Trail, point => Assert.Equal(new Vector3(100, 0, 0), point.Position));
    }
}
