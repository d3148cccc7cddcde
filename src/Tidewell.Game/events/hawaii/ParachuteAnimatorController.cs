/*
 * Passes the flight and completion triggers to the parachute's animator, under the names
 * BartenderAnimatorController also uses, and hides the mesh when the visit is over.
 */
namespace Tidewell.HawaiiIAA;

/// <summary>The parachute of the other make of the visit.</summary>
public sealed class ParachuteAnimatorController : Component
{
    public required Animator Animator { get; init; }
    public required SceneObject MeshRenderer { get; init; }

    public void StartFlight() => Animator.SetTrigger(BartenderAnimatorController.Flight);

    public void CompleteWalking()
    {
        Animator.SetTrigger(BartenderAnimatorController.Complete);
        MeshRenderer.Active = false;
    }
}
