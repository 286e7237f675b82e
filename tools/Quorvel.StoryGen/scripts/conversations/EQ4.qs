conversation EQ4
# End of night 7. The eve of the Court: the companions who care come to say so.

@cellar Narrator
bg: 2
event: music:Music_Tender
en: The last hours before the eighth night. Ilvar's cellar, one candle. Outside, the rain has stopped.
fr: Les dernières heures avant la huitième nuit. La cave d'Ilvar, une bougie. Dehors, la pluie a cessé.
pt: As últimas horas antes da oitava noite. A cave de Ilvar, uma vela. Lá fora, a chuva parou.
ru: Последние часы перед восьмой ночью. Подвал Ильвара, одна свеча. Снаружи перестал дождь.
-> ilvar, jorra, mirel, lumo, alone

@ilvar Ilvar
if: Variable["LoyaltyArvexCompanion"] >= 2
en: I have closed my account with Venn. Forty years, and I wrote "settled" at the bottom in red. Whatever happens tomorrow, I shall be standing to your left.
fr: J'ai clos mon compte avec Venn. Quarante ans, et j'ai écrit « soldé » en bas, à l'encre rouge. Quoi qu'il arrive demain, je me tiendrai à votre gauche.
pt: Fechei a minha conta com o Venn. Quarenta anos, e escrevi «saldado» no fundo, a vermelho. Aconteça o que acontecer amanhã, estarei à tua esquerda.
ru: Я закрыл свой счёт с Венном. Сорок лет — и внизу красными чернилами: «Погашено». Что бы ни случилось завтра, я буду стоять по левую руку от тебя.
-> jorra, mirel, lumo, count

@jorra Jorra
if: Variable["LoyaltyBolundCompanion"] >= 2
en: Pim's asleep on the Heron with a belly full of pie. If it goes bad tomorrow, you run for the Saltmarket steps. I'll have the engine warm. No arguing.
fr: Pim dort sur le Héron, le ventre plein de tourte. Si ça tourne mal demain, tu cours vers les marches du marché au sel. J'aurai le moteur chaud. On ne discute pas.
pt: O Pim está a dormir na Garça de barriga cheia de empadão. Se amanhã correr mal, foges para os degraus do Mercado do Sal. Vou ter o motor quente. Sem discussões.
ru: Пим спит на «Цапле», брюхо набито пирогом. Если завтра всё пойдёт плохо — беги к ступеням Соляного рынка. Мотор будет прогрет. И не спорь.
-> mirel, lumo, count

@mirel Mirel
if: Variable["LoyaltyCirrenCompanion"] >= 2
en: I've written tomorrow's record already, both versions. In one of them you win. I like that one better. The grammar is cleaner.
fr: J'ai déjà rédigé le compte rendu de demain, dans les deux versions. Dans l'une, vous gagnez. Je préfère celle-là. La grammaire est plus nette.
pt: Já escrevi o registo de amanhã, as duas versões. Numa delas ganhas. Gosto mais dessa. A gramática é mais limpa.
ru: Я уже написала завтрашний протокол, в двух вариантах. В одном ты побеждаешь. Он мне нравится больше. Там грамматика чище.
-> lumo, count

@lumo Lumo
if: Variable["LoyaltyDovaneCompanion"] >= 2
en: I lit every lamp on the way here. All of them. So you'd have light to walk home by, after.
fr: J'ai allumé tous les réverbères en venant. Tous. Pour que vous ayez de la lumière pour rentrer, après.
pt: Acendi todos os candeeiros no caminho para cá. Todos. Para teres luz para voltar para casa, depois.
ru: По дороге сюда я зажёг все фонари. Все до одного. Чтобы вам было светло идти домой — потом.
-> count

@count Narrator
if: GetAlliesCount() > 0 or Variable["LoyaltyArvexCompanion"] >= 2 or Variable["LoyaltyBolundCompanion"] >= 2
en: You count them, the way Ilvar would. It is more than you had a week ago. It is more than you had alive.
fr: Vous les comptez, comme le ferait Ilvar. C'est plus que ce que vous aviez il y a une semaine. Plus que ce que vous aviez de votre vivant.
pt: Contas quantos são, como o Ilvar faria. É mais do que tinhas há uma semana. É mais do que tinhas em vida.
ru: Ты пересчитываешь их, как сделал бы Ильвар. Это больше, чем было у тебя неделю назад. Больше, чем было при жизни.
-> c_stay, c_go

@c_stay Player
en: "Stay. All of you. Until the grey takes me."
fr: « Restez. Tous. Jusqu'à ce que le gris m'emporte. »
pt: «Fiquem. Todos. Até o cinzento me levar.»
ru: «Останьтесь. Все. Пока меня не заберёт серость».
-> stay

@c_go Player
en: "Go home. Whatever happens tomorrow, I don't want you near it."
fr: « Rentrez chez vous. Quoi qu'il arrive demain, je ne veux pas que vous soyez près de ça. »
pt: «Vão para casa. Aconteça o que acontecer amanhã, não vos quero por perto.»
ru: «Идите домой. Что бы ни случилось завтра, я не хочу, чтобы вы были рядом».
-> go

@stay Narrator
event: trait:Loyalist
en: They stay. Someone finds a second candle. For an hour the cellar is almost warm, and nobody talks about tomorrow at all.
fr: Ils restent. Quelqu'un trouve une deuxième bougie. Pendant une heure, la cave est presque chaude, et personne ne parle de demain.
pt: Ficam. Alguém encontra uma segunda vela. Durante uma hora a cave está quase quente, e ninguém fala do dia seguinte.
ru: Они остаются. Кто-то находит вторую свечу. Целый час в подвале почти тепло, и никто ни словом не упоминает завтра.
-> end

@go Narrator
en: They go, one by one, and each of them stops at the door as if to say something, and doesn't. You are alone with the candle, which is what you asked for.
fr: Ils partent, un à un, et chacun s'arrête sur le seuil comme pour dire quelque chose, puis se tait. Vous restez seule avec la bougie, comme vous l'avez demandé.
pt: Vão-se embora, um a um, e cada um para à porta como quem vai dizer alguma coisa, e não diz. Ficas sozinha com a vela, que foi o que pediste.
ru: Они уходят один за другим, и каждый останавливается у двери, будто хочет что-то сказать, — и молчит. Ты остаёшься наедине со свечой, как и просила.
-> end

@alone Narrator
en: Nobody comes. The candle burns down. You listen to the city breathing above you and wonder which of its lamps will still be lit tomorrow.
fr: Personne ne vient. La bougie se consume. Vous écoutez respirer la ville au-dessus de vous en vous demandant lesquelles de ses lampes brilleront encore demain.
pt: Ninguém vem. A vela apaga-se. Ouves a cidade a respirar por cima de ti e perguntas-te quais das suas lâmpadas ainda estarão acesas amanhã.
ru: Никто не приходит. Свеча догорает. Ты слушаешь, как над тобой дышит город, и гадаешь, какие из его ламп будут гореть завтра.
-> end
