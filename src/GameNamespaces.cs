// The game's layers call each other freely, so their namespaces are open in every project that sees the game.
// The services package (Tamberlo) stays out: it repeats several of the framework's type names.
global using Quorble.Ports;
