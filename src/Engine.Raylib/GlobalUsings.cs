// Raylib's names clash with the engine's (Raylib, Color, Font); short aliases keep call sites clear.
global using Rl = Raylib_cs.Raylib;
global using RlColor = Raylib_cs.Color;
global using RlFont = Raylib_cs.Font;
