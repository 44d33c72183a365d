// TODO(link) delete this file once every namespace has a type.
#pragma warning disable IDE0161
namespace Lexorin.Engine { public static class Reserved; }
#pragma warning disable IDE0161
namespace Lexorin.Game.Account { public static class Reserved; }
#pragma warning disable IDE0161
namespace Lexorin.Game.Core { public static class Reserved; }
#pragma warning disable IDE0161
namespace Lexorin.Game.Debugging { public static class Reserved; }
#pragma warning disable IDE0161
namespace Lexorin.Game.Level { public static class Reserved; }
#pragma warning disable IDE0161
namespace Lexorin.Game.Meta { public static class Reserved; }
#pragma warning disable IDE0161
namespace Lexorin.Game.Platform { public static class Reserved; }
#pragma warning disable IDE0161
namespace Lexorin.Game.Store { public static class Reserved; }
#pragma warning disable IDE0161
namespace Lexorin.Game.UI { public static class Reserved; }
