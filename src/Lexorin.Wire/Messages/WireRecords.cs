using System.Text.Json.Serialization;

namespace Lexorin.Wire;

/// <summary>The generated JSON readers and writers of every message.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(Envelope))]
[JsonSerializable(typeof(Req))]
[JsonSerializable(typeof(Resp))]
[JsonSerializable(typeof(ErrorRespData))]
[JsonSerializable(typeof(EmptyRespData))]
[JsonSerializable(typeof(RegisterReqData))]
[JsonSerializable(typeof(RegisterRespData))]
[JsonSerializable(typeof(LoginReqData))]
[JsonSerializable(typeof(LoginRespData))]
[JsonSerializable(typeof(WithUidReqData))]
[JsonSerializable(typeof(HeartRespData))]
[JsonSerializable(typeof(UpdateUserReqData))]
[JsonSerializable(typeof(PreferenceReqData))]
[JsonSerializable(typeof(ReportScoreReqData))]
[JsonSerializable(typeof(ReportScoreReqData2))]
[JsonSerializable(typeof(ReportScoreRespData))]
[JsonSerializable(typeof(GetRankingListReqData))]
[JsonSerializable(typeof(GetRankingListRespData))]
[JsonSerializable(typeof(GetCelebrityReqData))]
[JsonSerializable(typeof(GetCelebrityRespData))]
[JsonSerializable(typeof(GetWeekReqData))]
[JsonSerializable(typeof(GetWeekRespData))]
internal sealed partial class WireRecords : JsonSerializerContext;
