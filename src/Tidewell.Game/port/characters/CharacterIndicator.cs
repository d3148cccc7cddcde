namespace Tidewell.Characters;

/// <summary>The bubble over a character's head: the queue it waits in, or the clock that ends its room visit.</summary>
public sealed class CharacterIndicator : Component
{
    private const float MoneyParticleHeight = 2;

    private float _timeCap;
    private float _timePassed;
    private float _decayLength;
    private float _decayElapsed;

    public required CharacterGameObject CharacterGameObject { get; init; }
    public required ParticleEmitter MoneyParticles { get; init; }
    public required SceneObject Indicator { get; init; }
    public required Canvas IndicatorCanvas { get; init; }
    public required Image CircleImage { get; init; }

    /// <summary>The icon of each area that has a queue.</summary>
    public required IReadOnlyDictionary<ActivityAreaEnum, Image> QueueImages { get; init; }

    public bool IsDecayActive { get; private set; }

    private Image[] Icons => field ??= [.. QueueImages.Values];

    public float TimeLeft => _timeCap - _timePassed;

    public Image? GetActivityAreaIndicatorImage(ActivityAreaEnum activityAreaEnum) =>
        QueueImages.GetValueOrDefault(activityAreaEnum);

    public void EnableActivityAreaQueueIndicator(ActivityArea activityArea) =>
        EnableActivityAreaQueueIndicator(activityArea.ActivityAreaEnum);

    public void EnableActivityAreaQueueIndicator(ActivityAreaEnum activityAreaEnum)
    {
        IsDecayActive = false;
        ShowOnly(QueueImages[activityAreaEnum]);
    }

    /// <summary>Hides the bubble. A room clock goes on unseen and still reports its end.</summary>
    public void TurnOffIndicator()
    {
        IsDecayActive = false;
        ShowOnly(null);
    }

    public void ResetIndicator()
    {
        TurnOffIndicator();
        CircleImage.FillAmount = 0;
        CircleImage.Color = Color.White;
    }

    public void SetTimeCap(double time)
    {
        _timeCap = (float)time;
        _timePassed = 0;
        CircleImage.FillAmount = 1;
    }

    /// <summary>Runs the room clock down. The length of the run is fixed as it starts.</summary>
    public void CumulativeDecay()
    {
        IsDecayActive = true;
        ShowOnly(CircleImage);

        // Every worker in a room runs one, so the clock ticks as a plain call at each pass rather than as an awaiting method.
        _decayLength = _timeCap;
        _decayElapsed = 0;
        Wait.Repeat(static indicator => indicator.TickDecay(), this);
    }

    private bool TickDecay()
    {
        if (DestroyToken.IsCancellationRequested)
            return true;
        if (Tick(ref _decayElapsed, _decayLength))
            return false;

        Wait.AfterStep(static indicator => indicator.EndDecay(), this);
        return true;
    }

    private void EndDecay()
    {
        // By now the character may be in the next queue, whose icon is to stay.
        if (_timePassed > _timeCap && CircleImage.Object.Active)
            IndicatorCanvas.Object.Active = false;

        var character = CharacterGameObjectManager.Instance.GetCharacter(CharacterGameObject);
        EventBaseManager.Instance.ActivityAreaTimeUpEvent.Send(character);
        IsDecayActive = false;
    }

    public void PlayMoneyParticles(Vector3 position)
    {
        MoneyParticles.Object.Position = position + new Vector3(0, MoneyParticleHeight, 0);
        MoneyParticles.Play();
    }

    protected override void OnStarted() => EventBaseManager.Instance.WorkerEnterRoomEvent.AddFunction(OnWorkerEnterRoom);

    private void OnWorkerEnterRoom(ActivityArea area, Character worker, CharacterIndicator indicator, Vector3 position)
    {
        if (indicator == this)
            PlayMoneyParticles(position);
    }

    private bool Tick(ref float elapsed, float duration)
    {
        if (elapsed >= duration)
            return false;

        float step = (float)GameTime.Delta;
        elapsed += step;
        _timePassed += step;
        CircleImage.FillAmount = TimeLeft / _timeCap;
        return true;
    }

    /// <summary>
    /// Switches each part of the bubble only to where it ends. Turned off and on again, the whole bubble would be looked
    /// over twice and its follower stopped and started, for the same picture.
    /// </summary>
    private void ShowOnly(Image? shown)
    {
        // A part switched while the bubble is hidden costs nothing more, so the bubble hides first and shows last.
        if (shown is null)
            IndicatorCanvas.Object.Active = false;
        CircleImage.Object.Active = CircleImage == shown;
        foreach (var icon in Icons)
            icon.Object.Active = icon == shown;
        if (shown is not null)
            IndicatorCanvas.Object.Active = true;
    }
}
