/*
 * Leaves instance null until something assigns it; freeRotate does nothing.
 */
namespace Vavire.Game;

public class UILottery : UIBase { public static UILottery instance = null!; public void freeRotate() { } }
