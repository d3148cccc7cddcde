/*
 * Peoples the landscape with figures in casual clothes, picked by dice in Local, which also hangs
 * them under the group and collects their joints. Bystander and Stroller then give Animate a
 * function that works out the pose from the time alone.
 */
namespace Tidewell.Content;

public sealed partial class Landscape
{
    private readonly List<SceneObject> _folkJoints = [];

    /// <summary>Someone who lives here and stays put. Locals keep off the crew's ground, or they are taken for crew.</summary>
    public void Bystander(Pose pose, Vector2 at, float heading = 0)
    {
        var figure = Local();
        (figure.Object.LocalPosition, figure.Object.LocalRotation) = (at.AtHeight(0), Rotations.Heading(heading));
        // The remainder is how far through the pose the figure is: with 4 seconds to a pose, time
        // 10 gives 0.5.
        Animate(time => pose.Strike(figure, (float)(time / pose.Seconds % 1)));
    }

    /// <summary>Someone who lives here and walks to and fro.</summary>
    public void Stroller(Vector2 from, Vector2 to)
    {
        const float TurnRadius = 0.3f;
        float way = Vector2.Distance(from, to);
        float metresASecond = _dice.Range(1, 1.4f);
        // Out, half turn, back, half turn: the loop closes on its start, so the remainder below
        // wraps without a jump.
        var round = new Route(from, Curves.Heading(from, to)).Ahead(way).Bend(180, TurnRadius).Ahead(way).Bend(180, TurnRadius);
        var figure = Local();
        Animate(time =>
        {
            round.Place(figure.Object, (float)(time * metresASecond % round.Length));
            // Paced by metres walked, so the steps match whichever speed was drawn.
            Poses.Stroll.Strike(figure, (float)(time * metresASecond / Poses.StrollMetres % 1));
        });
    }

    private Figure Local()
    {
        var costume = _dice.Pick([.. Wardrobe.Costumes.Where(costume => costume.Type == CostumeType.Casual)]);
        var figure = new Figure(_dice.Pick(Townsfolk.Crew));
        (figure.Clothes.Mesh, figure.Clothes.Material) = (costume.Mesh, costume.Material);
        _group.AddChild(figure.Object);
        _folkJoints.AddRange(figure.Joints);
        return figure;
    }
}
