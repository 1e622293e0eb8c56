global using Newtonsoft.Json.Linq;
