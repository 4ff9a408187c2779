namespace Vavire.Game;

/// <summary>The empty screen that stands on the stack during the intro drive.</summary>
public sealed class UICarIn : UIScreen<UICarIn, UICarInGetter>;

/// <summary>The intro's widget holder, which has no widgets.</summary>
public sealed class UICarInGetter : Component;
