// The features call one another freely, so their namespaces are in scope everywhere.
global using Tidewell.Ads;
global using Tidewell.MiniGame;
global using Tidewell.Quests;
global using Tidewell.Quests.Data;
global using Tidewell.Store;
global using Tidewell.Subscriptions;
global using Tidewell.YachtClub;
global using Tidewell.UI;
