/*
 * Shares one box among all messages, so each new message takes over from the last.
 * DisplayMessageAndWaitForInput is the core, and DisplayMessageAndCloseAfterInput wraps it with a
 * time scale and the slide out. One cancellation source per message covers its slides, typing,
 * waiting and dots, and is cancelled by the next message or when the box is destroyed.
 * CloseMessageBox relies on the position that an earlier PlaceOffScreen stored.
 */
namespace Tidewell.Tutorial;

/// <summary>The guide's speech box: it slides in, types a message and waits for a click.</summary>
public sealed partial class TutorialMessageBox : Singleton<TutorialMessageBox>
{
    private const float SlideSeconds = 0.5f;
    private const float OffScreenMargin = 100;
    private const float PictureMargin = 50;
    private const int LetterMs = 15;
    private const int DotMs = 1000;

    private CancellationTokenSource _cancellationTokenSource = new();
    private float _closePositionXValue;

    public required SceneObject BlockImage { get; init; }
    public required RectObject MessageBox { get; init; }
    public required Image CharacterImage { get; init; }
    public required RectObject TutorialCanvasRectTransform { get; init; }
    public required Label MessageText { get; init; }

    /// <summary>Shown while a click will move the tutorial on.</summary>
    public required SceneObject ContinueHint { get; init; }

    /// <summary>Ends at the first click after the last letter. The box stays, and the next message is typed into it.</summary>
    public async Task DisplayMessageAndWaitForInput(
        string translationKey, CharacterPosition characterPosition, bool dotAnimation, TutorialCharacter character)
    {
        // Stops a former message that is still typing or waiting, and its endless dots, before its
        // text can overwrite this one.
        _cancellationTokenSource.Cancel();
        _cancellationTokenSource = new();
        var token = _cancellationTokenSource.Token;

        ShowMood(character);
        MessageText.Text = "";
        ContinueHint.Active = false;
        // A box that is still open stays where it is, so characterPosition takes effect only when
        // the box was hidden.
        if (!MessageBox.Active)
        {
            PlaceOffScreen(characterPosition);
            MessageBox.Active = BlockImage.Active = true;
            await SlideTo(0, token);
        }

        await DisplayMessageWithTypewriterEffect(LocalizationManager.Instance.GetText(translationKey), token);
        if (dotAnimation)
            DotAnimation(token).Forget();

        ContinueHint.Active = !dotAnimation;
        await Wait.Until(() => Input.PointerWentDown, token);
        ContinueHint.Active = false;
    }

    public async Task DisplayMessageAndCloseAfterInput(
        string translationKey, float timeScale, CharacterPosition characterPosition, TutorialCharacter character)
    {
        // The slides run in real time, so the scale set here does not slow them; the former scale
        // returns once the box is away.
        float scaleBefore = GameTime.Scale;
        GameTime.Scale = timeScale;
        await DisplayMessageAndWaitForInput(translationKey, characterPosition, dotAnimation: false, character);
        await CloseMessageBox();
        GameTime.Scale = scaleBefore;
    }

    public async Task CloseMessageBox()
    {
        await SlideTo(_closePositionXValue, _cancellationTokenSource.Token);
        MessageBox.Active = BlockImage.Active = false;
    }

    protected override void OnStarted() => MessageBox.Width = TutorialCanvasRectTransform.Width;

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _cancellationTokenSource.Cancel();
    }

    private void ShowMood(TutorialCharacter mood) =>
        CharacterImage.Sprite = GeneralSpriteManager.Instance.GetTutorialCharacterSprite(GeneralManager.Instance.MapIdentifier, mood);

    /// <summary>
    /// On a canvas 1000 wide, Left gives sign 1: the box starts at -1100 and the picture stands at
    /// 50. Right gives sign -1: the box starts at 1100 and the picture stands at 950, mirrored by
    /// its negative X scale.
    /// </summary>
    private void PlaceOffScreen(CharacterPosition side)
    {
        float width = TutorialCanvasRectTransform.Width;
        float sign = side == CharacterPosition.Left ? 1 : -1;
        _closePositionXValue = -sign * (width + OffScreenMargin);
        MessageBox.AnchoredPosition = MessageBox.AnchoredPosition with { X = _closePositionXValue };

        var picture = CharacterImage.Rect;
        picture.AnchoredPosition = picture.AnchoredPosition with { X = sign > 0 ? PictureMargin : width - PictureMargin };
        picture.LocalScale = picture.LocalScale with { X = sign };
    }

    private Task SlideTo(float x, CancellationToken token)
    {
        AudioManager.Instance.PlaySound(ManagerChestAudios.CardSlide);
        return MessageBox.MoveAnchoredTo(MessageBox.AnchoredPosition with { X = x }, SlideSeconds)
            .Eased(Ease.InOutCubic)
            .InRealTime()
            .AsTask(token);
    }

    // The untyped rest is there but transparent, so that no word jumps to the next line as it grows.
    private async Task DisplayMessageWithTypewriterEffect(string message, CancellationToken token)
    {
        // For "abc" the first pass shows a and hides bc, and the last pass hides nothing. An empty
        // message skips the loop and leaves the text as the caller cleared it.
        for (int typed = 1; typed <= message.Length; typed++)
        {
            MessageText.Text = $"{message[..typed]}<color=#FFFFFF00>{message[typed..]}</color>";
            await Wait.Milliseconds(LetterMs, token);
        }
    }

    /// <summary>
    /// Runs until the token is cancelled; the count goes 1, 2, 3 and back to 1, since 3 % 3 + 1 is
    /// 1.
    /// </summary>
    private async Task DotAnimation(CancellationToken token)
    {
        string message = MessageText.Text;
        for (int dots = 1; ; dots = dots % 3 + 1)
        {
            MessageText.Text = message + new string('.', dots);
            await Wait.Milliseconds(DotMs, token);
        }
    }
}
