/*
 * Creates a lane's hand carts and enters each in the lane's list and in the dock area's children,
 * with links back to both the lane and its view.
 */
namespace Tidewell.DockAreaObjects;

/// <summary>Gives each lane of a hand-worked quay its two carts, parked by the port workers' posts.</summary>
public sealed class HandCarrierManager : Singleton<HandCarrierManager>
{
    private const int CartsPerLane = 2;
    private const float BesidePost = 0.55f;

    public void CreateHandCarrier(Lane lane)
    {
        var view = LaneGameObjectManager.Instance.GetLaneGameObject(lane);
        var posts = lane.PortWorkerWaypoints;
        for (int index = 0; index < CartsPerLane; index++)
        {
            var cart = HandCarrierFactory.Instance.Create();
            cart.Index = index;
            lane.HandCarriers.Add(cart);
            cart.Object.SetParent(view.DockArea.Object, keepWorldPlacement: true);
            view.DockArea.ChildObjects.Add(cart);
            cart.Lane = lane;
            cart.LaneGameObject = view;

            // Starts at index 2 and wraps: four posts give the carts posts 2 and 3, two posts give
            // 0 and 1. The list must not be empty, as the remainder would divide by zero.
            var post = posts[(index + 2) % posts.Count].Object;
            cart.Object.Position = post.Position + new Vector3(0, 0, BesidePost);
            cart.Object.Rotation = post.Rotation;
        }
    }
}
