namespace Bingo75.Engine.UI;

/// <summary>Clips everything under its object to the object's rectangle; images can ask to be drawn only outside it.</summary>
public sealed class Mask : Core.Component
{
}
