namespace Tidewell.Content;

/// <summary>A lorry's wheels turn with the distance it has driven. Only the picture shows them, so they are a pose.</summary>
public static class TruckWheels
{
    public static void Turn(MeshRenderer cab, float distance)
    {
        var axles = cab.Limbs;
        for (int axle = Lorry.FirstAxleLimb; axle < axles.Count; axle++)
            axles[axle].LocalEulerAngles = new(float.RadiansToDegrees(distance / Lorry.WheelRadius), 0, 0);
    }
}
