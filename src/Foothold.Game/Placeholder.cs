namespace Foothold.Game; internal static class Placeholder {}
