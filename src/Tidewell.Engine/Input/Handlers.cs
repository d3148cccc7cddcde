/*
 * Looks for an input event's handlers from an object up through its parents and calls them through
 * Guard; finding skips disabled components, while calling skips only destroyed ones.
 */
namespace Tidewell.Engine;

/// <summary>Finds the components that an input event is for, and calls them so that one failure ends one call only.</summary>
internal static class Handlers
{
    public static T? Nearest<T>(SceneObject? obj)
        where T : class
    {
        for (; obj != null; obj = obj.Parent)
        {
            for (int i = 0; i < obj.Components.Count; i++)
            {
                if (obj.Components[i] is { Enabled: true } and T handler)
                    return handler;
            }
        }

        return null;
    }

    /// <summary>
    /// The array is a copy, so handlers may change the object's components while it is being
    /// walked.
    /// </summary>
    public static T[] On<T>(SceneObject? obj) => obj is null ? [] : [.. obj.Components.Where(each => each.Enabled).OfType<T>()];

    public static void CallAll<T>(T[] handlers, Vector2 point, Action<T, Vector2> call)
    {
        foreach (var handler in handlers)
            Call(handler, point, call);
    }

    public static void Call<T, TArgument>(T? handler, TArgument argument, Action<T, TArgument> call)
    {
        // Tested at each call, so a handler that an earlier one destroyed is passed over.
        if (handler is not (null or Component { IsDestroyed: true }))
            Guard.Run((handler, argument, call), static each => each.call(each.handler, each.argument));
    }
}
