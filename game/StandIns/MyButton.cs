/*
 * Gives a component its own type, adding no members to it.
 */
namespace Vavire.Game;

public class MyButton : Component;
