/*
 * Which side of its rectangle a text keeps to horizontally.
 */
namespace Bingo75.Engine.UI;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
