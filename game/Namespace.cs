/*
 * Declares one static class without members, which makes the namespace exist.
 */
namespace Vavire.Game;

public static class Placeholder;
