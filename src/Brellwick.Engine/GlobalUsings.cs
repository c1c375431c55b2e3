global using Brellwick.Engine.Animation;
global using Brellwick.Engine.Audio;
global using Brellwick.Engine.Graphics;
global using Brellwick.Engine.Input;
global using Brellwick.Engine.Scenes;
global using Brellwick.Engine.Storage;
global using Brellwick.Engine.Text;
global using Brellwick.Engine.Ui;
