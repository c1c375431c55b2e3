global using Brellwick.Engine.Audio;
global using Brellwick.Engine.Graphics;
global using Brellwick.Engine.Scenes;
global using Brellwick.Engine.Storage;
global using Brellwick.Engine.Text;
global using Brellwick.Game.Flow;
global using Brellwick.Game.Saving;
global using Brellwick.Game.Story;
