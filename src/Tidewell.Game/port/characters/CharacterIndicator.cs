namespace Tidewell.Characters;

/// <summary>The bubble over a character's head: the queue it waits in, or the clock that ends its room visit.</summary>
public sealed class CharacterIndicator : Component
{
    private const float MoneyParticleHeight = 2;

    private float _timeCap;
    private float _timePassed;

    public required CharacterGameObject CharacterGameObject { get; init; }
    public required ParticleEmitter MoneyParticles { get; init; }
    public required SceneObject Indicator { get; init; }
    public required Canvas IndicatorCanvas { get; init; }
    public required Image CircleImage { get; init; }

    /// <summary>The icon of each area that has a queue.</summary>
    public required IReadOnlyDictionary<ActivityAreaEnum, Image> QueueImages { get; init; }

    public bool IsDecayActive { get; private set; }

    public float TimeLeft => _timeCap - _timePassed;

    public Image? GetActivityAreaIndicatorImage(ActivityAreaEnum activityAreaEnum) =>
        QueueImages.GetValueOrDefault(activityAreaEnum);

    public void EnableActivityAreaQueueIndicator(ActivityArea activityArea) =>
        EnableActivityAreaQueueIndicator(activityArea.ActivityAreaEnum);

    public void EnableActivityAreaQueueIndicator(ActivityAreaEnum activityAreaEnum)
    {
        TurnOffIndicator();
        Show(QueueImages[activityAreaEnum]);
    }

    /// <summary>Hides the bubble. A room clock goes on unseen and still reports its end.</summary>
    public void TurnOffIndicator()
    {
        IsDecayActive = false;
        IndicatorCanvas.Object.Active = false;
        CircleImage.Object.Active = false;
        foreach (var icon in QueueImages.Values)
            icon.Object.Active = false;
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
    public async Task CumulativeDecay()
    {
        TurnOffIndicator();
        IsDecayActive = true;
        Show(CircleImage);

        float duration = _timeCap;
        float elapsed = 0;
        await Wait.While(() => Tick(ref elapsed, duration), DestroyToken);
        await Wait.Step();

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

    private void Show(Image image)
    {
        image.Object.Active = true;
        IndicatorCanvas.Object.Active = true;
    }
}
