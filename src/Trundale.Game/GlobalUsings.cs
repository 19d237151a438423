global using Trundale.Game;
global using Trundale.Game.Shell;
