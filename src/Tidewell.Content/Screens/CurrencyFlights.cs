/*
 * Builds the canvas layer and the animated groups that carry currency symbols to their HUD
 * counter. Build hands the Flight factory to the manager, and each call of it makes twelve symbols
 * at scale zero, with an animator whose triggers choose how many show. A clip runs Pose, which
 * works out the whole picture from the clip's time and the counter's place, so no step depends on
 * the one before. At its end the clip switches the flight off and then calls the listener.
 */
namespace Tidewell.Content;

/// <summary>The symbols that burst from the middle of the window and stream to their counter when a reward is paid.</summary>
public static class CurrencyFlights
{
    private const int SortingOrder = 30;
    private const int MostSymbols = 12;
    private const float Seconds = 1.3f;
    private const float BurstSeconds = 0.3f;
    private const float TravelSeconds = 0.36f;

    /// <summary>The wallet is credited over this part of the clip, so this is when the symbols arrive.</summary>
    private const float FirstArrival = Seconds * 13 / 25, LastArrival = Seconds * 19 / 25;

    private const float GoldenAngle = 2.39996f;

    public static RectObject Build()
    {
        var layer = Kit.ScreenCanvas("CurrencyFlights", SortingOrder);
        return layer.With(new CurrencyAnimationManager { Template = Flight, Layer = layer });
    }

    private static SceneObject Flight(CurrencyType currency)
    {
        string icon = currency switch
        {
            CurrencyType.Soft => Icons.Money,
            CurrencyType.Hard => Icons.Gem,
            CurrencyType.KeyCurrency => Icons.Key,
            _ => Icons.Token,
        };
        var symbols = Enumerable.Range(0, MostSymbols).Select(_ => Kit.Icon(icon, 130).Scaled(0, 0)).ToArray();
        var flight = Kit.Group(symbols).Named($"{currency}Flight");
        var listener = flight.Add(new AnimationEventListener());

        Clip Showing(string name, int count) => new Clip(name, Seconds)
            .Pose(time => Pose(symbols, count, time, CounterOf(currency)))
            .AtEnd(() =>
            {
                flight.Active = false;
                listener.EventListener();
            });

        int handful = currency == CurrencyType.Soft ? MostSymbols : 5;
        Clip[] clips = [Showing("Start", handful), Showing("Single", 1), Showing("Multiple", 2), Showing("Stack", 8)];
        return flight.With(new Animator
        {
            States = [Showing("Idle", 0), .. clips],
            Transitions = [.. clips.Select(clip => Transition.On(clip.Name, to: clip.Name))],
        });
    }

    private static Vector3 CounterOf(CurrencyType currency)
    {
        // This runs again for each pose, so the symbols follow a counter that moves during the
        // clip. First throws if the HUD lists no canvas for the currency.
        var counter = HUDCanvas.Instance.CurrencyCanvasList.First(entry => entry.CurrencyType == currency).Canvas.Object;
        return (counter.FindChild("Icon") ?? counter).Position;
    }

    private static void Pose(RectObject[] symbols, int count, float time, Vector3 counter)
    {
        float burst = Ease.OutCubic.At(Math.Min(time / BurstSeconds, 1));
        for (int i = 0; i < symbols.Length; i++)
        {
            // Arrivals spread evenly from 0.676 s to 0.988 s: of five symbols, the middle one
            // lands at 0.832 s. Math.Max spares a lone symbol a division by zero.
            float arrival = float.Lerp(FirstArrival, LastArrival, i / (float)Math.Max(count - 1, 1));
            float travel = Ease.InCubic.At(Math.Clamp(1 - (arrival - time) / TravelSeconds, 0, 1));
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);

            var symbol = symbols[i];
            // The burst place is set first because the next line reads the resulting Position as
            // its start. The radius grows with the root of i: symbol 0 stays central and symbol 9
            // reaches 216.
            symbol.AnchoredPosition = new Vector2(cos, sin) * (72 * MathF.Sqrt(i) * burst);
            symbol.Position = Vector3.Lerp(symbol.Position, counter, travel);
            symbol.LocalEulerAngles = new(0, 0, 25 * sin * (1 - travel));
            symbol.LocalScale = new(i < count && time < arrival ? burst * (1 - 0.3f * travel) : 0);
        }
    }
}
