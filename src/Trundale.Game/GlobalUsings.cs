global using Trundale.Game;
global using Trundale.Game.City;
global using Trundale.Game.Garage;
global using Trundale.Game.Online;
global using Trundale.Game.Shell;
global using Trundale.Game.Vehicle;
global using Trundale.Game.Work;
