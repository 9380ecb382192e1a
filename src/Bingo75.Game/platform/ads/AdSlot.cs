namespace Bingo75.Game.Platform.Ads;

/// <summary>One unit id's advert inside the service: ready to show or not, and the load on its way, if any.</summary>
internal class AdSlot(string unitId, AdFormats format)
{
    public string UnitId { get; } = unitId;

    public AdFormats Format { get; } = format;

    public bool Ready { get; set; }

    /// <summary>Game time at which the load on its way completes; NaN when none is.</summary>
    public double LoadDueAt { get; set; } = double.NaN;

    public bool IsLoading => !double.IsNaN(LoadDueAt);
}
