namespace Tidewell.Economy;

/// <summary>One size of cash pile. Whenever it is shown, its bills are back in their places.</summary>
public sealed class BankRollGameObject : Component
{
    private Vector3[] _defaultPositions = [];

    public required IReadOnlyList<MeshRenderer> Moneys { get; init; }

    public required Material StaticMaterial { get; init; }

    public required Material OnMoveMaterial { get; init; }

    public void ChangeMaterials(int index) => Moneys[index].Material = OnMoveMaterial;

    /// <summary>Sends one bill to a point, where it shrinks away.</summary>
    public void MoveMoney(int index, Vector3 target, float seconds)
    {
        ChangeMaterials(index);
        var bill = Moneys[index].Object;
        bill.MoveTo(target, seconds).Eased(Ease.Linear)
            .OnComplete(() => bill.ScaleTo(Vector3.Zero, seconds / 2).Eased(Ease.InCirc));
    }

    protected override void OnCreated() => _defaultPositions = [.. Moneys.Select(bill => bill.Object.LocalPosition)];

    protected override void OnEnabled()
    {
        for (int i = 0; i < Moneys.Count; i++)
        {
            var bill = Moneys[i].Object;
            bill.KillTweens();
            bill.LocalPosition = _defaultPositions[i];
            bill.LocalScale = Vector3.One;
            Moneys[i].Material = StaticMaterial;
        }
    }
}
