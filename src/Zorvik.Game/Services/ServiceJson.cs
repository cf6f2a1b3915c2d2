using System.Text.Json;
using System.Text.Json.Serialization;
using OrvelStudio.OrvelLibs.GDPR;

namespace Zorvik.Game.Services;

/// <summary>What the services read, worked out when the game is built rather than at run time.</summary>
[JsonSerializable(typeof(Dictionary<string, JsonElement>))]
[JsonSerializable(typeof(OrvelGdprUtilities.IPInfo))]
sealed partial class ServiceJson : JsonSerializerContext;
