/*
 * Builds the ticker text and the delivery reward that rise in the world and fade. Build passes the
 * two factory methods on uncalled, so nothing is made until a component calls them. Each factory
 * puts its content on a world canvas and animates it with a clip from Rise, whose end calls a
 * component on that canvas.
 */
namespace Tidewell.Content;

/// <summary>What floats up from the port when it earns.</summary>
public static class WorldTexts
{
    private const float TickerSeconds = 1.4f;
    private const float DeliverySeconds = 2.2f;
    private const int Banknotes = 7;

    public static SceneObject Build() => new("World texts")
    {
        Components =
        [
            new TickerTextManager { Template = Ticker },
            new ShipDeliveryAnimationController { DeliveryRewardPrefab = DeliveryReward },
        ],
    };

    private static TickerText Ticker()
    {
        var amount = Kit.Outlined(size: 54, on: Role.Buy).Sized(420, 80).OneLine();
        var canvas = Kit.WorldCanvas("Ticker", amount);
        var ticker = canvas.Add(new TickerText { Text = amount.Get<Label>() });
        canvas.Add(new Animator { States = [Rise(amount, TickerSeconds, height: 130).AtEnd(ticker.OnFade)] });
        return ticker;
    }

    private static SceneObject DeliveryReward()
    {
        // An array, because the notes serve as children and again in the loop; a lazy query would
        // make new icons on each pass.
        var notes = Enumerable.Range(0, Banknotes).Select(_ => Kit.Icon(Icons.Money, 84)).ToArray();
        var whole = Kit.Group([Kit.Rays(380), .. notes, Kit.Tag(Role.Buy, "delivery_reward")]).Sized(400, 400);
        var canvas = Kit.WorldCanvas("Delivery reward", whole);
        var clip = Rise(whole, DeliverySeconds, height: 110).AtEnd(canvas.Add(new AnimationEventListener()).EventListener);
        for (int i = 0; i < Banknotes; i++)
        {
            // The float divisor keeps the fraction: notes 0, 3 and 6 get -78, 0 and 78 degrees.
            float degrees = float.Lerp(-78, 78, i / (Banknotes - 1f));
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            // Angles count from straight up, so the middle note ends at (0, 150) and the last near
            // (186, 31).
            clip.Move(notes[i], (0.1f, Vector3.Zero), (0.7f, new Vector3(sin * 190, cos * 150, 0), Ease.OutCubic))
                .Turn(notes[i], (0.1f, Vector3.Zero), (0.9f, new Vector3(0, 0, -degrees / 2), Ease.OutCubic));
        }

        return canvas.With(new Animator { States = [clip] });
    }

    private static Clip Rise(RectObject what, float seconds, float height)
    {
        var fade = what.Add(new CanvasGroup { Alpha = 0 });
        // The fade-out takes the last 0.4 seconds, so seconds must exceed 0.48 to keep the alpha
        // keys in order.
        return new Clip("Rise", seconds)
            .Scale(what, (0, 0.4f), (0.14f, 1.15f, Ease.OutQuad), (0.26f, 1))
            .Move(what, (0, Vector3.Zero), (seconds, new Vector3(0, height, 0), Ease.OutQuad))
            .Number(alpha => fade.Alpha = alpha, (0, 0), (0.08f, 1), (seconds - 0.4f, 1), (seconds, 0));
    }
}
