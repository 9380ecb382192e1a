using System.Text.Json.Serialization;

namespace Bingo75.Game.Round;

/// <summary>
/// The challenge record's JSON, written out when the game is compiled: the first read of a record then
/// costs no reflection over the type, which every round's build would otherwise wait for.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(DataCenter))]
internal sealed partial class DataCenterJson : JsonSerializerContext;
